/*
 * Runs a routine that pulls the images towards middleColor and then towards white, again and again
 * while loop is set. It begins when the component is enabled or started with a reward available.
 * StopBlinking, which listens to DailyMain.OnRewardIssued while the component is enabled, ends it
 * and puts back the colours remembered at creation.
 */
using DailyRewards;
using Helpers;

namespace MenuUi;

/// <summary>Makes images pulse while a daily reward waits to be claimed.</summary>
public sealed class BlinkingAnimation : Component
{
    private const float PhaseSeconds = 2f;
    private const float ShareOutPerStep = 0.02f;
    private const float ShareBackPerStep = 0.03f;

    public Image[] images = [];
    public Color middleColor;
    public bool loop = true;
    public bool animationEnable = true;

    private Color[] sourceColors = [];
    private Routine? blink;

    public void StartBlinking()
    {
        if (StatesBasedActionController.ConnectionProblems)
            return;

        animationEnable = true;
        // OnEnabled and OnStarted can both lead here, so a running blink is stopped first; two at
        // once would pull the same images towards different colours.
        blink?.Stop();
        blink = StartRoutine(Blink(middleColor, Color.White));
    }

    public void StopBlinking()
    {
        animationEnable = false;
        blink?.Stop();
        foreach (var (image, color) in images.Zip(sourceColors))
            image.Color = color;
    }

    public IEnumerable<Wait> Blink(Color targetColor, Color startColor)
    {
        while (animationEnable && images.Length > 0)
        {
            foreach (var wait in Approach(targetColor, ShareOutPerStep).Concat(Approach(startColor, ShareBackPerStep)))
                yield return wait;

            if (!loop)
                yield break;
        }
    }

    // Remembered before the first blink, which begins when it is enabled.
    protected override void OnCreated() => sourceColors = Array.ConvertAll(images, image => image.Color);

    protected override void OnEnabled()
    {
        DailyMain.OnRewardIssued.AddListener(StopBlinking);
        BlinkIfRewardWaits();
    }

    protected override void OnStarted() => BlinkIfRewardWaits();

    protected override void OnDisabled() => DailyMain.OnRewardIssued.RemoveListener(StopBlinking);

    private void BlinkIfRewardWaits()
    {
        if (DailyMain.RewardAvailable)
            StartBlinking();
    }

    private IEnumerable<Wait> Approach(Color color, float sharePerStep)
    {
        for (var counter = 0f; counter < PhaseSeconds; counter += GameTime.PhysicsDelta)
        {
            // Each step covers a share of what is left, so the colour nears its target without
            // landing on it: after 100 steps, a share of 0.02 leaves about 13% of the way and 0.03
            // about 5%.
            foreach (var image in images)
                image.Color = Color.Lerp(image.Color, color, sharePerStep);

            yield return Wait.Frame;
        }
    }
}
