using UI.Messages;
using Velk.Game;

namespace Utility;

/// <summary>Tells the player once when progress stops reaching the disk, and again if it stops again after a good write.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string Header = "SAVE ERROR";

    public const string Text =
        "Your progress cannot be saved, because the disk is full or cannot be written. It is saved again as soon as the disk allows.";

    private bool hasTold;

    protected override void OnUpdate()
    {
        if (Preferences.FlushFailure is null)
        {
            hasTold = false;
            return;
        }

        if (hasTold || MessageCanvasMarker.Instance is null)
            return;

        hasTold = true;
        MessageManager.GenerateMessage(Header, Text, [MessageButton.Closing("CLOSE")], null, 0f, MessageManager.ErrorPopUp, null);
    }
}
