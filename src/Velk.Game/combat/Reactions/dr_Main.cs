using DamageReaction.Scriptables;
using DamageReaction.UI;
using ResourcesPreloader;

namespace DamageReaction;

/// <summary>The settings of hit reactions, and the cameras and the indicator that show the local player's hits.</summary>
public static class dr_Main
{
    private static bool isLoading;

    public static dr_Parameters? Params { get; private set; }

    public static dr_UIController? UIController { get => field.OrNull(); private set; }

    /// <summary>The kick of every shaking camera.</summary>
    public static Action<float>? CamerasFunc { get; set; }

    public static void Init()
    {
        if (Params is not null || isLoading)
            return;

        isLoading = true;
        rp_Main.LoadAsync<dr_Parameters>(dr_Parameters.Path, loaded =>
        {
            isLoading = false;
            Params ??= loaded;
        });
    }

    public static void NewUIController(dr_UIController controller) => UIController = controller;

    public static void SetCameraVariance(float strength) => CamerasFunc?.Invoke(strength);

    public static void SetDirection(float angle) => UIController?.RotateIndicator(angle);
}
