/*
 * Gives static callers a way to the notice controller, which registers itself in OnStarted and
 * clears itself in OnDestroyed; with none registered, both message calls do nothing.
 */
namespace SmallMessages.UI;

/// <summary>The notice list of the scene, if there is one.</summary>
public static class sm_UIMain
{
    public static sm_UIController? Controller { get; private set; }

    public static void Init(sm_UIController controller) => Controller = controller;

    public static void DeInit() => Controller = null;

    public static void ActivateMessage(string text) => Controller.OrNull()?.ShowMessage(text, fromQueue: false);

    public static void DeactivateMessage(sm_UIMessageController line) => Controller.OrNull()?.DeactivateMessage(line);
}
