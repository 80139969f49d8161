namespace Gameplay;

/// <summary>
/// The keys of the parts of a custom parameter, such as "Root_PositionX". Every frame needs them, so each is made once.
/// </summary>
internal static class ParameterKeys
{
    public static string Of<TPart>(string id, TPart part) where TPart : struct, Enum =>
        Made<TPart>.Keys.TryGetValue((id, part), out var key) ? key : Made<TPart>.Keys[(id, part)] = $"{id}_{part}";

    private static class Made<TPart>
    {
        [Cache]
        public static readonly Dictionary<(string, TPart), string> Keys = [];
    }
}
