using Velk.Content.Sounds;

namespace Velk.Content.Widgets;

/// <summary>What a button stands for, and so its colour. A screen has one main button.</summary>
public enum ButtonKind
{
    Plain,
    Main,
    Good,
    Bad,
    Premium,
    Quiet,
}

/// <summary>Buttons. Each is named by its text or icon, and has its label below it, for code that changes the text.</summary>
public static class Buttons
{
    private const float CaptionSize = 22f;

    /// <summary>How far the disc under a coloured symbol reaches beyond it, as a share of its size.</summary>
    private const float DiscShare = 1f / 6f;

    extension(SceneObject parent)
    {
        public Button AddButton(
            string text, ButtonKind kind = ButtonKind.Plain, Icon? icon = null, float height = Theme.ControlHeight)
        {
            var scale = height / Theme.ControlHeight;
            var face = parent.AddFace(text, kind).Tall(height);
            // A coloured symbol keeps room for the disc that it may stand on.
            var gap = icon?.IsColored() == true ? Theme.Gap + Theme.IconSize * DiscShare : Theme.Gap;
            face.AsRow(gap * scale, Anchor.Center, Edges.Symmetric(20f * scale, 0f));
            if (icon is { } shown)
                face.AddMark(shown, Theme.IconSize * scale, kind);

            var caption = face.AddHeading(text, MathF.Max(Theme.SmallestSize, CaptionSize * scale)).Colored(InkOn(kind)).Centered();
            caption.Backdrop = kind is ButtonKind.Quiet ? null : ColorOf(kind);
            return face.AsButton();
        }

        public Button AddIconButton(Icon icon, ButtonKind kind = ButtonKind.Plain, float size = Theme.ControlHeight)
        {
            var face = parent.AddFace(icon.ToString(), kind).Sized(size);
            face.AddIcon(icon, size * 0.54f, icon.IsColored() ? null : InkOn(kind));
            return face.AsButton();
        }

        /// <summary>
        /// A wide button with a coloured icon, a heading and a line under it: a mode, or a section of the menu.
        /// </summary>
        public Button AddTile(string heading, string? caption, Icon icon, Color accent)
        {
            var tile = parent.AddCard(heading).Tall(9 * Theme.Gap).AsRow(12f, Anchor.Left, 12f);
            tile.AddShape("Emblem", accent.WithAlpha(0.16f)).Sized(Theme.ControlHeight).SceneObject.AddIcon(icon, 30f, accent);
            var words = tile.AddColumn("Words", -3f).Growing();
            words.AddHeading(heading, 24f);
            if (caption is not null)
                words.AddCaption(caption);

            return tile.AsButton();
        }

        /// <summary>Makes a card, or any widget with an image, clickable.</summary>
        public Button AsButton()
        {
            var button = parent.Add<Button>();
            button.Clicked.Clicks();
            parent.Get<Image>()?.BlocksPointer = true;
            return button;
        }

        /// <summary>A symbol in the button's ink; one with colours of its own stands on a dark disc where it needs one.</summary>
        private void AddMark(Icon icon, float size, ButtonKind kind)
        {
            if (!icon.IsColored())
            {
                parent.AddIcon(icon, size, InkOn(kind));
                return;
            }

            var mark = parent.AddIcon(icon, size);
            mark.DiscMargin = size * DiscShare;
            parent.Add(new MarkDisc { face = parent.Require<Image>(), mark = mark });
        }

        private SceneObject AddFace(string name, ButtonKind kind)
        {
            var face = parent.AddUi(name);
            face.Add(new Image
            {
                Color = ColorOf(kind),
                CornerRadius = Theme.Radius,
                Gradient = Theme.Sheen,
                BorderWidth = 1f,
                BorderColor = Color.White.WithAlpha(kind is ButtonKind.Plain or ButtonKind.Quiet ? 0.12f : 0.3f),
                Shadow = Theme.Lip,
            });
            return face;
        }
    }

    public static Color ColorOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Main => Theme.Action,
        ButtonKind.Good => Theme.Good,
        ButtonKind.Bad => Theme.Bad,
        ButtonKind.Premium => Theme.Premium.Darker(0.3f),
        ButtonKind.Quiet => Color.Clear,
        _ => Theme.Control,
    };

    /// <summary>The one place where a control gets its click sound.</summary>
    internal static void Clicks<T>(this SceneEventBase<T> raised) => raised.Plays(Sfx.Click);

    private static Color InkOn(ButtonKind kind) => kind is ButtonKind.Main or ButtonKind.Good ? Theme.Ground : Theme.Text;
}
