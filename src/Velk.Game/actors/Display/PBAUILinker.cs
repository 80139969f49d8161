using System.Globalization;
using CommonClasses.Events;
using ZidEzuVa.Network;

namespace ZidEzuVa.UI;

/// <summary>Hands the network id of its root character to displays that sit outside the character.</summary>
public sealed class PBAUILinker : Component
{
    public StringSceneEvent onLinked = new();

    protected override void OnStarted() =>
        onLinked.Invoke(ZARNetworkMain.GetId(Transform.Root).ToString(CultureInfo.InvariantCulture));
}
