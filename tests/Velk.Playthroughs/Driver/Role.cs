using System.Reflection;

namespace Velk.Playthroughs;

/// <summary>Everything that a player's process is told, and what that process then does.</summary>
internal sealed record Role(string Playthrough, string Name, string StageFolder, Uri Server, PlayerOptions Options, Viewing Viewing)
{
    /// <summary>The metadata token of the script's method, which is the same in every process of one build.</summary>
    public int Script { get; init; }

    public static int TokenOf(Action<Player> script)
    {
        var state = script.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (state is { Length: > 0 })
            throw new ArgumentException("A script runs in another process and cannot capture variables. Use a note or a cue.", nameof(script));

        return script.Method.MetadataToken;
    }

    public static int Perform(string json)
    {
        EndWithTheDirector();
        var role = Json.Read<Role>(json)!;
        var player = new Player(role);
        try
        {
            role.ResolveScript()(player);
            player.Quit();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure}\n{player.DescribeFailure()}");
            return 1;
        }
    }

    private Action<Player> ResolveScript()
    {
        var method = (MethodInfo)typeof(Role).Module.ResolveMethod(Script)!;
        return method.CreateDelegate<Action<Player>>(method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, true));
    }

    /// <summary>The director holds our input open, so its end means that the director is gone.</summary>
    private static void EndWithTheDirector() => new Thread(() =>
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    })
    { IsBackground = true }.Start();
}
