using System.Globalization;
using ZidEzuVa.Network;

namespace ZidEzuVa.UI;

/// <summary>The ids under which characters publish their values: characteristic, value and link, joined by "_".</summary>
public static class DisplayIds
{
    public const string Local = "local";

    public static string Of(CharacteristicType characteristic, CharacteristicValueType value, string link) =>
        $"{characteristic}_{value}_{link}";

    /// <summary>The link of a display: "local", the linked id, or the network id of the display's root.</summary>
    public static string Link(LinkType linkType, string linkId, Component display) => linkType switch
    {
        LinkType.LocalUser => Local,
        LinkType.FromLink => linkId,
        _ => ZARNetworkMain.GetId(display.Transform.Root).ToString(CultureInfo.InvariantCulture),
    };
}
