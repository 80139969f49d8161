namespace Velk.Content.Widgets;

/// <summary>
/// The styles of text. A label fits its text until it is sized; then it shrinks, and last of all ends in an ellipsis.
/// </summary>
public static class Texts
{
    extension(SceneObject parent)
    {
        public Label AddTitle(string text) => parent.AddHeading(text, Theme.TitleSize).Named("Title");

        public Label AddHeading(string text, float size = Theme.HeadingSize)
        {
            var label = parent.AddText(text, size).Named("Heading");
            (label.Font, label.LetterSpacing) = (Font.Heading, 0.02f);
            return label;
        }

        public Label AddText(string text, float size = Theme.TextSize) => parent.AddUi("Text").Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = Theme.SmallestSize,
            Truncates = true,
            Color = Theme.Text,
        }).Fitted();

        /// <summary>Small and muted.</summary>
        public Label AddCaption(string text) => parent.AddText(text, Theme.SmallestSize).Colored(Theme.Muted).Named("Caption");

        /// <summary>Wraps at the width that it, or its column, is given.</summary>
        public Label AddParagraph(string text, float size = Theme.TextSize)
        {
            var label = parent.AddText(text, size).Aligned(Anchor.TopLeft).Named("Paragraph");
            label.Wraps = true;
            return label;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Colored(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Centered() => label.Aligned(Anchor.Center);

        /// <summary>Outlined, to be read over any scenery.</summary>
        public Label Outlined()
        {
            (label.OutlineWidth, label.OutlineColor) = (MathF.Max(1.5f, label.FontSize / 18f), Theme.Ground);
            label.Shadow = new Shadow(Theme.Ground.WithAlpha(0.4f), new Vector2(0f, -label.OutlineWidth));
            return label;
        }

        /// <summary>For players' own words: tags in them are shown, not obeyed.</summary>
        public Label Literal()
        {
            label.ColorTags = false;
            return label;
        }
    }
}
