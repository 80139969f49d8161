/*
 * Builds small display widgets under the scene object they are called on. Each method adds its
 * shapes, lays them out and hands back the part to change later: an Image with its Fill, a Chip
 * with its label and icon, or the bare scene object. The class keeps no state, so a later change
 * of value goes through what was returned.
 */
namespace Velk.Content.Widgets;

/// <summary>Small widgets that show a value.</summary>
public static class Indicators
{
    extension(SceneObject parent)
    {
        /// <summary>Its value is the image's <see cref="Image.Fill"/>.</summary>
        public Image AddProgressBar(string name, Color? color = null, float fill = 0f)
        {
            var bar = parent.AddShape(name, color ?? Theme.Action, Theme.Round).Tall(10f);
            (bar.Fill, bar.TrackColor, bar.Gradient) = (fill, Color.Black.WithAlpha(0.4f), Theme.Sheen);
            return bar;
        }

        /// <summary>A small pill with a count or a word, such as "NEW".</summary>
        public Chip AddBadge(string text, Color? color = null)
        {
            // At least as wide as it is high: the row's padding takes 14, so a text up to 8 wide
            // leaves a round 22 by 22, and a longer one stretches the pill.
            var pill = parent.AddShape("Badge", color ?? Theme.Bad, Theme.Round).SceneObject.Tall(22f).AtLeast(22f);
            pill.AsRow(0f, Anchor.Center, Edges.Symmetric(7f, 0f));
            // Compares the argument, not the colour drawn: null is drawn as Theme.Bad and so gets
            // white ink.
            var ink = color == Theme.Action || color == Theme.Good ? Theme.Ground : Color.White;
            return pill.Add(new Chip { label = pill.AddText(text, Theme.SmallestSize).Colored(ink) });
        }

        /// <summary>An icon and an amount: a balance or a price.</summary>
        public Chip AddCurrencyChip(string name, Icon icon, string amount = "0")
        {
            var pill = parent.AddShape(name, Theme.Glass, Theme.Round);
            (pill.BorderWidth, pill.BorderColor) = (1f, Theme.Line);
            var row = pill.SceneObject.Tall(5 * Theme.Gap).AsRow(Theme.Gap, Anchor.Left, new Edges(Left: 6f, Right: 16f));
            // Initializers run in the order written, so the icon joins the row before the label
            // and stands left of the amount. Swapping the two would swap them on screen.
            return row.Add(new Chip { icon = row.AddIcon(icon, 28f), label = row.AddHeading(amount, 22f) });
        }

        /// <summary>A key cap, and what the key does.</summary>
        public SceneObject AddKeyHint(string key, string action)
        {
            var hint = parent.AddRow($"{key} hint", 6f);
            var cap = hint.AddShape("Key", Theme.Text, 5f);
            cap.Shadow = new Shadow(Theme.Muted.Darker(0.3f), new Vector2(0f, -2f));
            // With 6 of padding on each side, a key text up to 10 wide keeps the cap at 22.
            cap.SceneObject.Tall(20f).AtLeast(22f).AsRow(0f, Anchor.Center, Edges.Symmetric(6f, 0f));
            cap.SceneObject.AddText(key, Theme.SmallestSize).Colored(Theme.Ground);
            hint.AddText(action, Theme.SmallestSize);
            return hint;
        }

        public SceneObject AddSpinner(float size = Theme.ControlHeight)
        {
            var spinner = parent.AddIcon(Icon.Spinner, size, Theme.Action).Named("Spinner").SceneObject;
            spinner.Add<Spinner>();
            return spinner;
        }
    }
}
