using ZidEzuVa;
using ZidEzuVa.UI;

namespace CharacterModule;

/// <summary>
/// The key of a timed skill's button: it presses the button while the mouse steers the view. It also shows the button
/// whenever the local character gains or loses the skill, which happens after the HUD has started.
/// </summary>
public sealed class SkillKeys : Component
{
    public required SkillDisplayManager button;
    public Key key = Key.E;

    private bool? equipped;

    protected override void OnUpdate()
    {
        var has = SkillManager.IsSkillEquiped(button.skillId);
        if (has != equipped)
        {
            equipped = has;
            button.AvailableInvoke();
        }

        if (!has || !Cursor.IsCaptured || !Input.WasPressed(key))
            return;

        // The timers first, then the cast, as a press on the button does.
        button.TryCast();
        button.TryCastForLocalUser();
    }
}
