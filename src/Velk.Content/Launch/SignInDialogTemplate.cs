/*
 * Builds the sign-in dialog's controls and wires them to a SignInDialog component, which does the
 * actual work. Buttons and fields call its Decline and Submit, and it answers through events:
 * onOpened picks the wording, onBusy locks the panel and onRefused shows the reason. The panel is
 * a column, so the order in which Build adds controls is their order on screen.
 */
using SocialSystem;
using Velk.Content.Widgets;
using Velk.Platform;

namespace Velk.Content.Launch;

/// <summary>The choice between playing as a guest and signing in, over whatever is on screen.</summary>
internal sealed class SignInDialogTemplate() : TemplateBuilder(SignInDialog.AssetPath)
{
    private const float Width = 480f;
    private const int MaxPasswordLength = 128;

    protected override SceneObject Build()
    {
        var canvas = Containers.NewCanvas("Sign-in dialog", CanvasOrder.Messages);
        // Covers the canvas and takes the pointer, so that clicks beside the panel don't reach
        // what lies beneath.
        canvas.AddShape("Scrim", Theme.Scrim, radius: 0f).Filling().BlocksPointer = true;
        var panel = canvas.AddPanel("Panel").At(Anchor.Center).Wide(Width).AsColumn(12f, Anchor.Top, 4 * Theme.Gap);
        var title = panel.AddTitle("Welcome to Velk").Centered();
        var lead = panel.AddText("Jump right in. You can sign in later.").Colored(Theme.Muted).Centered();
        var guest = panel.AddButton("Play as guest", ButtonKind.Main, Icon.Play, 8 * Theme.Gap);
        var separator = AddSeparator(panel, "or keep your progress on any computer");

        // The initialiser also adds the two fields to the panel, which places them between the
        // separator and the sign-in button. Moving this statement moves the fields.
        var dialog = canvas.Add(new SignInDialog
        {
            nameField = panel.AddField("Name field", "Name", Account.MaxNameLength),
            passwordField = panel.AddField("Password field", "Password", MaxPasswordLength),
        });
        WordForAsking(dialog, title, lead, separator, guest.SceneObject.GetBelow<Label>()!);
        dialog.passwordField.Takes = TextKind.Secret;
        var signIn = panel.AddButton("Sign in or sign up", ButtonKind.Plain, Icon.User);
        AddStatusLine(panel, dialog);

        guest.Clicked.Wire(dialog, static d => d.Decline());
        signIn.Clicked.Wire(dialog, static d => d.Submit());
        // Submitting the name only moves the focus on; submitting the password sends the form,
        // just as the button does.
        dialog.nameField.Submitted.Wire(dialog.passwordField, static next => next.Focus());
        dialog.passwordField.Submitted.Wire(dialog, static d => d.Submit());
        // The group sits on the panel, so one flag switches both buttons and both fields while a
        // request runs.
        dialog.onBusy.Wire(panel.Add<UiGroup>(), static (controls, busy) => controls.Interactable = !busy);
        return canvas;
    }

    private static Label AddSeparator(SceneObject panel, string text)
    {
        var row = panel.AddRow("Separator", 12f, Anchor.Center).Tall(4 * Theme.Gap);
        row.AddDivider().Growing();
        var caption = row.AddCaption(text);
        row.AddDivider().Growing();
        return caption;
    }

    // The start greets a newcomer; from the menu, the player has come to sign in, and is a guest already.
    private static void WordForAsking(SignInDialog dialog, Label title, Label lead, Label separator, Label guest)
    {
        // The flag is true when the dialog opens at the start of the game and false from the menu.
        // Both wordings are set on every opening, so an instance shown again doesn't keep the
        // earlier one.
        dialog.onOpened.Wire(guest, static (label, atStart) => label.Text = atStart ? "Play as guest" : "Stay a guest");
        dialog.onOpened.Wire(title, static (label, atStart) => label.Text = atStart ? "Welcome to Velk" : "Sign in");
        dialog.onOpened.Wire(lead, static (label, atStart) =>
            label.Text = atStart ? "Jump right in. You can sign in later." : "Keep your progress on any computer.");
        dialog.onOpened.Wire(separator, static (label, atStart) =>
            label.Text = atStart ? "or keep your progress on any computer" : "or sign in with a name and a password");
    }

    private static void AddStatusLine(SceneObject panel, SignInDialog dialog)
    {
        var status = panel.AddCaption("A new name makes a new account.").Centered().Named("Status");
        dialog.onBusy.Wire(status, static line => line.Colored(Theme.Muted).Text = "Signing in...");
        // Both handlers set the colour because they share one label: a refusal leaves it in
        // Theme.Bad, and the next attempt has to bring back Theme.Muted.
        dialog.onRefused.Wire(status, static (line, reason) => line.Colored(Theme.Bad).Text = reason);
    }
}
