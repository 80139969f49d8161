/*
 * Checks which generic methods over structures GenericCalls finds in a method's body. The private
 * methods at the end serve as samples: they are looked up by reflection and read, never called.
 * Describe turns each result into text that the assertions can compare.
 */
using System.Reflection;

namespace Velk.Tests.Engine;

public sealed class GenericCallsTests
{
    private readonly record struct Sample(int Value);

    [Fact]
    public void FindsTheGenericCodeThatAMethodRunsWithStructuresPastEveryKindOfOperand()
    {
        var caller = typeof(GenericCallsTests).GetMethod(nameof(UsesGenerics), BindingFlags.NonPublic | BindingFlags.Static)!;
        var found = GenericCalls.MadeBy([caller]).ConvertAll(Describe);

        Assert.Contains("List`1<Sample>.Add", found);
        Assert.Contains("Dictionary`2<String,Sample>.TryGetValue", found);
        Assert.Contains("Enumerable<Sample>.Sum", found);
        // The sample does call Add on a list of strings, but a reference type argument must not be
        // reported.
        Assert.DoesNotContain(found, method => method.StartsWith("List`1<String>", StringComparison.Ordinal));
    }

    [Fact]
    public void ABuiltGenericTypeBringsItsEnumerator()
    {
        var caller = typeof(GenericCallsTests).GetMethod(nameof(BuildsAList), BindingFlags.NonPublic | BindingFlags.Static)!;
        // BuildsAList only constructs the list, so the enumerator has to come from the
        // construction itself.
        Assert.Contains("List`1<Sample>.GetEnumerator", GenericCalls.MadeBy([caller]).ConvertAll(Describe));
    }

    private static string Describe(MethodBase method)
    {
        var types = GenericCalls.InstantiationOf(method).Select(handle => Type.GetTypeFromHandle(handle)!.Name);
        return $"{method.DeclaringType!.Name}<{string.Join(",", types)}>.{method.Name}";
    }

    // Each kind of operand comes before the calls, so that a misread one would hide them.
    private static long UsesGenerics(int choice, List<string> words, List<Sample> samples, Dictionary<string, Sample> table)
    {
        // A choice among four consecutive values, 64-bit constants and a double give the body
        // operands of different lengths.
        var big = choice switch { 0 => 0x7EDC_BA98_FFFF_FFFFL, 1 => 7L, 2 => 11L, 3 => 13L, _ => (long)(choice * 0.1) };
        words.Add("word");
        samples.Add(new Sample(choice));
        table.TryGetValue(words[0], out var sample);
        return big + sample.Value + samples.Sum(each => each.Value);
    }

    private static IEnumerable<Sample> BuildsAList() => new List<Sample>();
}
