/*
 * Turns an RPC's name and untyped argument list into calls on the typed delegates that components
 * have declared. Of builds the table of one object by passing it to each receiver component, which
 * registers its delegates through the public Add overloads; each overload wraps its delegate in a
 * binder that tests the argument types. Run walks the receivers, binds those that fit, checks
 * whether the sender may call them, and invokes them through Guard. The caller works out
 * beforehand whether the sender is the master or the controller.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>
/// The RPCs that the components of one object take. A call reaches every receiver with its name and its argument types.
/// An enumerator matches an int, and a string or an array may arrive as null.
/// </summary>
public sealed class RpcTable
{
    /// <summary>
    /// Held in order of declaration, which is also the order of the calls. Equal names are kept
    /// side by side, so two components that declare the same RPC both get it. Adding a receiver
    /// from inside a running RPC would break the loop in Run, since a list must not change while it
    /// is enumerated.
    /// </summary>
    private readonly List<Receiver> receivers = [];

    private RpcTable()
    {
    }

    public void Add(string name, Action call, RpcFrom from = RpcFrom.Anyone) => Add(name, from, 0, _ => call);

    /// <summary>
    /// The types are tested only when a call arrives, and a mismatch gives null, which Run takes as
    /// no match. One name may therefore be declared once for an int and once for a string: a call
    /// with a string binds the second and passes over the first.
    /// </summary>
    public void Add<T1>(string name, Action<T1> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 1, items => Is(items[0], out T1 a) ? () => call(a) : null);

    public void Add<T1, T2>(string name, Action<T1, T2> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 2, items => Is(items[0], out T1 a) && Is(items[1], out T2 b) ? () => call(a, b) : null);

    public void Add<T1, T2, T3>(string name, Action<T1, T2, T3> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 3, items =>
            Is(items[0], out T1 a) && Is(items[1], out T2 b) && Is(items[2], out T3 c)
                ? () => call(a, b, c)
                : null);

    public void Add<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 4, items =>
            Is(items[0], out T1 a) && Is(items[1], out T2 b) && Is(items[2], out T3 c) && Is(items[3], out T4 d)
                ? () => call(a, b, c, d)
                : null);

    public void Add<T1, T2, T3, T4, T5>(string name, Action<T1, T2, T3, T4, T5> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 5, items =>
            Is(items[0], out T1 a) && Is(items[1], out T2 b) && Is(items[2], out T3 c) && Is(items[3], out T4 d)
            && Is(items[4], out T5 e)
                ? () => call(a, b, c, d, e)
                : null);

    public void Add<T1, T2, T3, T4, T5, T6>(string name, Action<T1, T2, T3, T4, T5, T6> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 6, items =>
            Is(items[0], out T1 a) && Is(items[1], out T2 b) && Is(items[2], out T3 c) && Is(items[3], out T4 d)
            && Is(items[4], out T5 e) && Is(items[5], out T6 f)
                ? () => call(a, b, c, d, e, f)
                : null);

    public void Add<T1, T2, T3, T4, T5, T6, T7>(
        string name, Action<T1, T2, T3, T4, T5, T6, T7> call, RpcFrom from = RpcFrom.Anyone) =>
        Add(name, from, 7, items =>
            Is(items[0], out T1 a) && Is(items[1], out T2 b) && Is(items[2], out T3 c) && Is(items[3], out T4 d)
            && Is(items[4], out T5 e) && Is(items[5], out T6 f) && Is(items[6], out T7 g)
                ? () => call(a, b, c, d, e, f, g)
                : null);

    internal static RpcTable Of(SceneObject target)
    {
        var table = new RpcTable();
        foreach (var component in target.GetAll<IRpcReceiver>())
            component.DeclareRpcs(table);
        return table;
    }

    /// <summary>False when no receiver has that name and those argument types.</summary>
    internal bool Run(RpcCall call, bool isMaster, bool isController)
    {
        var items = call.Arguments.Items;
        var isKnown = false;
        foreach (var receiver in receivers)
        {
            // Arity is compared before Bind runs, because the binders index the items without
            // looking at their count: a receiver of three arguments would read past the end of two
            // items.
            if (receiver.Name != call.Name || receiver.Arity != items.Count || receiver.Bind(items) is not { } bound)
                continue;

            // Set before the sender is checked, so a call that is refused because of who sent it
            // still counts as known, and the caller logs no warning about a missing receiver.
            isKnown = true;
            if (receiver.From switch { RpcFrom.Master => isMaster, RpcFrom.Controller => isController, _ => true })
                Guard.Run(bound);
        }
        return isKnown;
    }

    private static bool Is<T>(object? item, out T value) => NetworkValue.TryRead(item, out value);

    private void Add(string name, RpcFrom from, int arity, Func<IReadOnlyList<object?>, Action?> bind) =>
        receivers.Add(new Receiver(name, from, arity, bind));

    /// <param name="Bind">Gives the call with these arguments filled in, or null when their types do not fit.</param>
    private sealed record Receiver(string Name, RpcFrom From, int Arity, Func<IReadOnlyList<object?>, Action?> Bind);
}
