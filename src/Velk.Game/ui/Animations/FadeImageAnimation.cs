using CommonClasses.Events;

namespace MenuUi;

/// <summary>
/// Swaps a set of pictures: they fade out to the left, a handler replaces them, and they fade in from the right.
/// </summary>
public sealed class FadeImageAnimation : Component
{
    private const float AlphaTolerance = 0.0001f;

    /// <summary>The longest that each half takes, in seconds.</summary>
    public float Duration = 10f;
    public UiTransform? Parrent;

    /// <summary>Shortens the slide. With a parent given, anything but 0 becomes half the parent's width.</summary>
    public float Swaying;
    public Canvas? MenuCanvas;
    public Image[] TargetImages = [];

    /// <summary>One for each image.</summary>
    public UiTransform[] TargetObjects = [];
    public IntSceneEvent OnFadeOut = new();

    private Color[]? colorCash;
    private Routine? running;

    /// <summary>Taken at the start, or at a fade that comes before it.</summary>
    private Color[] FullColors => colorCash ??= Array.ConvertAll(TargetImages, image => image.Color);

    public void Fade() => Fade(0);

    public void Fade(int arg)
    {
        running?.Stop();
        running = StartRoutine(FadeStart(arg).Concat(FadeInStart()));
    }

    public IEnumerable<Wait> FadeStart(int arg)
    {
        for (var counter = 0f; TargetImages is [{ Color.A: > AlphaTolerance }, ..] && counter < Duration;)
        {
            counter += GameTime.PhysicsDelta;
            for (var i = 0; i < TargetImages.Length; i++)
                Approach(i, FullColors[i].WithAlpha(FullColors[i].A - 1f), -SlideOf(TargetObjects[i]), counter / Duration);

            yield return Wait.Frame;
        }

        OnFadeOut.Invoke(arg);
    }

    public IEnumerable<Wait> FadeInStart()
    {
        foreach (var target in TargetObjects)
            target.Offset = target.Offset with { X = SlideOf(target) };

        for (var counter = 0f; TargetImages is [{ Color.A: < 1f - AlphaTolerance }, ..] && counter < Duration;)
        {
            counter += GameTime.Delta;
            for (var i = 0; i < TargetImages.Length; i++)
                Approach(i, FullColors[i], 0f, counter / Duration);

            yield return Wait.Frame;
        }
    }

    protected override void OnStarted()
    {
        colorCash = FullColors;
        if (Parrent is null || Swaying == 0f)
            return;

        MenuCanvas?.Ui.LayOutNow();
        Swaying = Parrent.Size.X / 2f;
    }

    private float SlideOf(UiTransform target) => target.Size.X - Swaying;

    private void Approach(int index, Color color, float x, float share)
    {
        var (image, target) = (TargetImages[index], TargetObjects[index]);
        image.Color = Color.Lerp(image.Color, color, share);
        target.Offset = target.Offset with { X = Maths.Lerp(target.Offset.X, x, share) };
    }
}
