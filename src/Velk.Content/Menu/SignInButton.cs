using SocialSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>A guest's way to an account, beside the player's card. It is gone once the player has signed in.</summary>
internal static class SignInButton
{
    public static void AddTo(MenuShell menu, PlayerCard card)
    {
        var button = menu.Home.Root.AddButton("Sign in", ButtonKind.Plain, Icon.User, 5 * Theme.Gap)
            .At(Anchor.TopLeft, Theme.Margin + PlayerCard.Width + Theme.Gap, -MenuShell.BarTop);
        var social = menu.Canvas.Add<SocialApiMono>();
        button.Clicked.Wire(social, static s => s.TrySingIn());
        social.ifAuthenticated.Inversed().WireActive(button.SceneObject);
        social.onUserNameUpdate.action.Wire(card.playerName, static (label, name) => label.Text = name);
    }
}
