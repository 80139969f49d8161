using Customization;
using UniversalMatch;

namespace MenuUi;

/// <summary>Fades something to a team's or a rarity's colour. A new fade stops the running one.</summary>
public class ColorChanger : Component
{
    private const int TeamCount = 2;
    private const float SecondsPerDuration = 10f;

    /// <summary>The longest that a fade takes, in tens of seconds; it looks done much sooner.</summary>
    public float Duration = 2f;

    /// <summary>The zombies' colour, then the SWAT team's.</summary>
    public List<Color> TeamColors = [];

    private Routine? fade;

    public void SetColor(Color color)
    {
        fade?.Stop();
        fade = StartRoutine(ChangeColor(color));
    }

    public void SetCurrentTeamColor() => SetTeamColor(UMConfigurator.SavedTeam);

    public void SetTeamColor(int index)
    {
        if (TeamColors.Count >= TeamCount)
            SetColorOf(TeamColors, index);
    }

    public void SetRarityColor(int index) => SetColorOf(TotalItemsStorage.RarityColors, index);

    protected virtual IEnumerable<Wait> ChangeColor(Color targetColor) => [];

    protected IEnumerable<Wait> Fade(Func<Color> current, Action<Color> paint, Color targetColor)
    {
        var duration = Duration * SecondsPerDuration;
        for (var counter = 0f; current() != targetColor && counter < duration;)
        {
            counter += GameTime.Delta;
            paint(Color.Lerp(current(), targetColor, counter / duration));
            yield return Wait.Frame;
        }
    }

    private void SetColorOf(List<Color> colors, int index)
    {
        if (index >= 0 && index < colors.Count)
            SetColor(colors[index]);
    }
}
