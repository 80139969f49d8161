/*
 * Turns a camera or a picture into the same set of values; the caller supplies the viewpoint, and
 * shadows reach as far as the quality settings say or a fixed distance for pictures.
 */
namespace Velk.Desktop;

/// <summary>One view of the world to draw, for a camera or for a picture.</summary>
internal readonly record struct Shot(
    Viewpoint View, Lighting Lighting, LayerMask Mask, Background Background, Color BackgroundColor, float ShadowDistance)
{
    private const float PictureShadowMetres = 160f;

    public bool HasShadows => Quality.SunShadows && Lighting.SunShadows;

    /// <summary>
    /// Without lighting of its own, a camera takes the current sky's.
    /// </summary>
    public static Shot Of(Camera camera, Viewpoint view) =>
        new(view, camera.Lighting ?? Sky.Current, camera.Mask, camera.Background, camera.BackgroundColor, Quality.ShadowDistance);

    public static Shot Of(Picture picture, Viewpoint view) => new(
        view,
        picture.Lighting,
        LayerMask.All,
        picture.ShowsSky ? Background.Sky : Background.Color,
        Color.Clear,
        PictureShadowMetres);
}
