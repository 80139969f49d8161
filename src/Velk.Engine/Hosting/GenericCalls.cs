using System.Reflection;
using System.Reflection.Emit;

namespace Velk.Engine;

/// <summary>
/// Reads the code of methods for the generic methods that they call with structures, such as a list of the engine's ray
/// hits or a LINQ query over bounds. No assembly holds those compiled, so each would be compiled where it is first called.
/// A call that builds a generic type brings every method of that type, since a loop over a collection calls its enumerator's.
/// </summary>
internal static class GenericCalls
{
    private const byte TwoByteOpcodePrefix = 0xFE;

    /// <summary>One instantiation for each piece of code that the runtime would compile.</summary>
    public static List<MethodBase> MadeBy(IEnumerable<MethodBase> callers)
    {
        var operands = OperandTypes();
        Dictionary<string, MethodBase> found = [];
        foreach (var callee in callers.SelectMany(caller => CalledBy(caller, operands)).SelectMany(WithItsType))
        {
            if (IsCompilable(callee) && SharedCodeOf(callee) is { } shared)
                found.TryAdd(shared, callee);
        }

        return [.. found.Values];
    }

    /// <summary>The types of argument that the instantiation of a generic method needs, its type's first.</summary>
    public static RuntimeTypeHandle[] InstantiationOf(MethodBase method) =>
        [.. ArgumentsOf(method).Select(type => type.TypeHandle)];

    private static IEnumerable<Type> ArgumentsOf(MethodBase method) =>
        (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>
    /// Names the code that the runtime compiles for an instantiation: one for all classes in a place, and one for each
    /// structure. Null when every type in it is a class, since such shared code comes compiled with the library.
    /// </summary>
    private static string? SharedCodeOf(MethodBase method)
    {
        var arguments = ArgumentsOf(method).ToList();
        if (!arguments.Exists(IsStructure))
            return null;

        return $"{method.Module.ModuleVersionId}:{method.MetadataToken}<{string.Join(",", arguments.Select(SharedName))}>";
    }

    private static bool IsStructure(Type type) => type.IsValueType || type.IsPointer;

    private static string SharedName(Type type)
    {
        if (!IsStructure(type))
            return "class";

        return type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}<{string.Join(",", type.GetGenericArguments().Select(SharedName))}>"
            : type.FullName ?? type.Name;
    }

    private static bool IsCompilable(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && !method.ContainsGenericParameters && !method.IsAbstract && method.GetMethodBody() is not null;

    /// <summary>A constructor of a generic type brings the methods of that type and of its generic base types.</summary>
    private static IEnumerable<MethodBase> WithItsType(MethodBase method)
    {
        yield return method;
        if (method is not ConstructorInfo)
            yield break;

        const BindingFlags declared =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        for (var type = method.DeclaringType; type is { IsConstructedGenericType: true }; type = type.BaseType)
        {
            foreach (var own in type.GetMethods(declared).Where(own => !own.IsGenericMethodDefinition))
                yield return own;
        }
    }

    private static IEnumerable<MethodBase> CalledBy(MethodBase caller, Dictionary<short, OperandType> operands)
    {
        if (Read(() => caller.GetMethodBody()?.GetILAsByteArray()) is not { } code)
            yield break;

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == TwoByteOpcodePrefix && at + 1 < code.Length ? (short)(0xFE00 | code[++at]) : code[at];
            at++;
            if (!operands.TryGetValue(value, out var operand))
                yield break;

            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                var callee = Read(() => caller.Module.ResolveMethod(token, typeArguments, methodArguments));
                if (callee is not null)
                    yield return callee;
            }

            at += SizeOf(operand, code, at);
        }
    }

    private static int SizeOf(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
        _ => 4,
    };

    private static Dictionary<short, OperandType> OperandTypes() =>
        typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .DistinctBy(opcode => opcode.Value)
            .ToDictionary(opcode => opcode.Value, opcode => opcode.OperandType);

    /// <summary>Code that refers to what this process cannot load is left to fail where it runs, and is reported there.</summary>
    private static T? Read<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException
                                        or MissingMemberException or FileNotFoundException or NotSupportedException)
        {
            return null;
        }
    }
}
