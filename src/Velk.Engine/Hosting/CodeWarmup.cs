using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velk.Engine;

/// <summary>
/// Compiles the methods of the game's own assemblies on worker threads while the first scenes load, so that a step that
/// first runs some code, such as the first shot or fall of a match, need not wait for the compiler. The generic code that
/// they call with their own structures is compiled after them, and meanwhile the physics library rehearses a few falls.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Leaves most of the machine to the game itself, which goes on loading meanwhile.</summary>
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 4, 1, 4) };

    private static Task? compiling;

    /// <summary>Starts once on the named assemblies, the engine's and that of the physics library that it steps.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        Assembly[] chosen = [.. assemblies, typeof(CodeWarmup).Assembly, typeof(Jitter2.World).Assembly];
        return compiling ??= Task.WhenAll(
            Task.Factory.StartNew(Simulation.Rehearse, TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => Compile(chosen.Distinct()), TaskCreationOptions.LongRunning));
    }

    private static void Compile(IEnumerable<Assembly> assemblies)
    {
        var methods = assemblies.SelectMany(TypesOf)
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            .ToList();
        Parallel.ForEach(methods, Workers, Compile);
        var generic = GenericCalls.MadeBy(methods);
        Parallel.ForEach(generic, Workers, Compile);
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, GenericCalls.InstantiationOf(method));
        }
        catch (Exception failure) when (failure is TypeLoadException or FileNotFoundException or BadImageFormatException
                                        or ArgumentException)
        {
            // A method that cannot be compiled fails again where it is called, and is reported there.
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
