/*
 * Passes the shadow setting on to the global Quality switches. The stored value is applied when
 * the component is created, and later values come in through Change; both end in StaticChange,
 * which needs no instance.
 */
namespace CustomSettings.Adapters;

/// <summary>Applies the shadow setting: 0 is none, 1 blobs under characters, 2 and 3 the sun's shadows.</summary>
public sealed class RenderShadow : Component
{
    public const string SettingKey = "ShadowsQuality";

    private const float Off = 0f;
    private const float Blobs = 1f;
    private const float Coarse = 2f;
    private const float Fine = 3f;
    private const int CoarsePixels = 512;
    private const int FinePixels = 1024;

    public static void StaticAwake()
    {
        if (Settings.GetSetting(SettingKey) is { } setting)
            StaticChange(setting.value);
    }

    /// <summary>
    /// At 2 the sun's shadows go on, blobs off and the resolution to 512; at 1 blobs replace the
    /// sun's shadows and the resolution stays. Values between the steps keep what they do not
    /// decide: 2.5 turns the sun's shadows on at the resolution already set.
    /// </summary>
    public static void StaticChange(float value)
    {
        Quality.SunShadows = value >= Coarse;
        Quality.BlobShadows = value switch
        {
            Blobs => true,
            Off or >= Coarse => false,
            _ => Quality.BlobShadows,
        };
        Quality.ShadowResolution = value switch
        {
            Coarse => CoarsePixels,
            Fine => FinePixels,
            _ => Quality.ShadowResolution,
        };
    }

    public void Change(float value) => StaticChange(value);

    protected override void OnCreated() => StaticAwake();
}
