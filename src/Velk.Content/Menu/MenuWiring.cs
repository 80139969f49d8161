using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>Short ways to wire the menu's buttons and screens.</summary>
internal static class MenuWiring
{
    /// <summary>Has a click open a section path, unless that path is the one on show.</summary>
    public static void Opens(this Button button, string path) =>
        button.Clicked.Wire(path, static wanted => UIMain.Instance?.OpenUnlessShown(wanted));

    /// <summary>Opens a section path, unless it is the one on show.</summary>
    public static void OpenUnlessShown(this UIMain navigator, string path)
    {
        if (navigator.BackStack.LastOrDefault() != path)
            navigator.OpenSection(path);
    }

    extension(ScreenFrame screen)
    {
        /// <summary>Raised whenever a screen of the menu comes into view, also on coming back from another.</summary>
        public SceneEvent Shown => screen.Root.Require<LifeEvents>().Activated;

        public SceneEvent Left => screen.Root.Require<LifeEvents>().Deactivated;
    }
}
