namespace Velk.Content.Widgets;

/// <summary>What other widgets stand on, and plain pictures.</summary>
public static class Surfaces
{
    extension(SceneObject parent)
    {
        /// <summary>The opaque ground of a whole screen, with a glow and two broad stripes.</summary>
        public SceneObject AddBackdrop()
        {
            var backdrop = parent.AddUi("Backdrop").Filling();
            backdrop.Add(new Image { Gradient = Gradient.Down(Color.Hex(0x1A2650), Theme.Ground) });
            backdrop.AddStripe(0.52f, 0.72f);
            backdrop.AddStripe(0.75f, 0.79f);
            return backdrop;
        }

        public SceneObject AddPanel(string name) => parent.AddSurface(name, Theme.Panel, Theme.Lift);

        /// <summary>A raised surface: an entry of a list or a grid.</summary>
        public SceneObject AddCard(string name) => parent.AddSurface(name, Theme.Raised, null);

        /// <summary>A see-through surface for the HUD, which lets the pointer pass.</summary>
        public SceneObject AddPlate(string name) => parent.AddShape(name, Theme.Glass).SceneObject;

        /// <summary>A rounded patch of colour, which lets the pointer pass.</summary>
        public Image AddShape(string name, Color color, float radius = Theme.Radius) =>
            parent.AddUi(name).Add(new Image { Color = color, CornerRadius = radius, BlocksPointer = false });

        /// <summary>A soft round light, to stand behind an item.</summary>
        public Image AddGlow(Color color, float diameter)
        {
            var glow = parent.AddShape("Glow", color, diameter).Sized(diameter / 2f);
            glow.Softness = diameter / 2f;
            return glow;
        }

        /// <summary>A line across a column.</summary>
        public Image AddDivider() => parent.AddShape("Divider", Theme.Line, 0f).Tall(2f);

        /// <summary>A picture that keeps its proportions; it is blank until it has a sprite or a texture.</summary>
        public Image AddPicture(string name, Sprite? sprite = null) =>
            parent.AddUi(name)
                .Add(new Image { Sprite = sprite, Fit = ImageFit.Inside, NeedsPicture = true, BlocksPointer = false });

        public Image AddIcon(Icon icon, float size = Theme.IconSize, Color? color = null)
        {
            var picture = parent.AddPicture("Icon", icon.ToSprite()).Sized(size);
            picture.Color = color ?? Color.White;
            return picture;
        }

        private SceneObject AddSurface(string name, Color color, Shadow? shadow)
        {
            var surface = parent.AddUi(name);
            surface.Add(new Image
            {
                Color = color,
                CornerRadius = Theme.Radius,
                Gradient = Theme.Sheen,
                BorderWidth = 1f,
                BorderColor = Theme.Line,
                Shadow = shadow,
            });
            return surface;
        }

        private void AddStripe(float left, float right)
        {
            var stripe = parent.AddShape("Stripe", Color.White, 0f).Spanning(new Vector2(left, 0f), new Vector2(right, 1f), -2f);
            stripe.Slant = 0.35f;
            stripe.Gradient = Gradient.Down(Color.White.WithAlpha(0.035f), Color.White.WithAlpha(0.005f));
        }
    }
}
