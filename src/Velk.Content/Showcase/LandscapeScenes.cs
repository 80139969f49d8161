/*
 * Registers one scene per map theme, each built from the same first map so that only the theme
 * differs. Register hands over a callback for each name from NameFor, and Build then adds the map,
 * a camera and an animated figure.
 */
using Velk.Content.Characters;
using Velk.Content.MapKit;

namespace Velk.Content.Showcase;

/// <summary>For developers: the first map dressed in each theme, with a figure running on the spot. Try --scene Landscape/ice.</summary>
public sealed class LandscapeScenes : IAssetSource
{
    private const float RunningSpeed = 7f;

    public static string NameFor(string theme) => $"Landscape/{theme}";

    public void Register()
    {
        foreach (var theme in MapTheme.Names)
            Assets.RegisterScene(NameFor(theme), scene => Build(scene, MapTheme.Named(theme)));
    }

    private static void Build(Scene scene, MapTheme theme)
    {
        var map = MapFiles.All[0];
        scene.Add(MapWorld.Build(map.Id, theme, map.Pieces));
        scene.Add("Camera", position: new(1.2f, 2.6f, -4.5f), angles: new(8f, -3f, 0f)).Add(new Camera { FieldOfView = 65f });

        var figure = new Figure();
        // Only animator parameters are set here, and nothing in this method moves the figure's
        // root.
        figure.Animator.SetBool(FigureParameters.Run, true);
        figure.Animator.SetFloat(FigureParameters.ForwardVelocity, RunningSpeed);
        scene.Add(figure.Root).Add<BlobShadow>();
    }
}
