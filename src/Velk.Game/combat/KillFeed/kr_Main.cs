/*
 * Shows a short pop-up on the client whose player made or assisted a kill. The reaction event
 * reaches OnReaction, which sends the assisting players and the killer by RPC to all clients; Mail
 * compares those ids with the local user, and Show picks text and colour and starts Pop. Pop
 * drives alpha and scale through Apply until both are back at zero.
 */
using GlobalEventSystem;
using MultiplierSystem;
using UniversalMatch.Optional;
using Velk.Rooms;

namespace KillMessages;

/// <summary>The pop-up that tells the local player of its own kill, or of its help with one.</summary>
public sealed class kr_Main : Component, IRpcReceiver
{
    public const string KillText = "Kill";
    public const string AssistText = "Assist";

    private const float RiseSpeed = 8f;
    private const float Peak = 1.3f;
    private const float SettleSpeed = 6f;
    private const float HoldSeconds = 1f;
    private const float FallSpeed = 8f;

    /// <summary>The key of a kill, with the arguments of the match's kill reaction.</summary>
    public string reactionKey = "";

    public Image? skullImage;
    public Label? infoText;
    public UiGroup? group;

    /// <summary>The colour of a kill, then of an assist.</summary>
    public List<Color> colorVariations = [];

    public float animatorValue;

    private Routine? pop;

    /// <summary>
    /// The parameter types and their order must match what OnReaction sends.
    /// </summary>
    public void DeclareRpcs(RpcTable rpcs) => rpcs.Add<int[]?, int, bool>(km_Main.MailRpc, Mail, RpcFrom.Master);

    protected override void OnStarted()
    {
        if (!string.IsNullOrEmpty(reactionKey))
            ges_Main.AddListener(reactionKey, OnReaction);
        Apply(0f);
    }

    protected override void OnDisabled()
    {
        // The routine is stopped and the value zeroed, so a pop-up cut off halfway is not left
        // visible on the next enable.
        pop?.Stop();
        pop = null;
        Apply(0f);
    }

    protected override void OnDestroyed() => ges_Main.RemoveListener(reactionKey, OnReaction);

    /// <summary>Sends the players among the assists; a bot of the same id is no player.</summary>
    private void OnReaction(object[] arguments, string key)
    {
        if (skullImage is null || arguments is not [UMDataAnalyzer.DamageSource[] assists, int killerId, bool killerIsBot, ..])
            return;

        var players = Array.ConvertAll(Array.FindAll(assists, static each => !each.isBot), static each => each.id);
        MultiplierMainManager.SendRPC(Transform, km_Main.MailRpc, Receivers.All, players, killerId, killerIsBot);
    }

    private void Mail(int[]? assists, int killerId, bool killerIsBot)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed)
            return;

        var local = MultiplierMainManager.LocalUser.id;
        var assisted = false;
        foreach (var id in assists ?? [])
            assisted = (id != killerId || killerIsBot) && (assisted || id == local);

        // A bot's id may equal a player's: with local id 4 and no assists, a player killer 4 gets
        // the kill text, a bot killer 4 nothing.
        if (assisted)
            Show(AssistText, 1);
        else if (!killerIsBot && killerId == local)
            Show(KillText, 0);
    }

    private void Show(string text, int variation)
    {
        var color = variation < colorVariations.Count ? colorVariations[variation] : Color.White;
        skullImage?.Color = color;
        if (infoText is { } info)
            (info.Text, info.Color) = (text, color);
        // A second kill restarts the animation; two routines at once would both change
        // animatorValue.
        pop?.Stop();
        pop = StartRoutine(Pop());
    }

    private IEnumerable<Wait> Pop()
    {
        // Peak ends the rise but does not cap it: at 0.02 s a frame the steps are 0.16, so 1.28 is
        // followed by 1.44, from which the next loop settles.
        for (animatorValue = 0f; animatorValue < Peak; animatorValue += RiseSpeed * GameTime.Delta)
            yield return Apply(animatorValue);
        for (; animatorValue > 1f; animatorValue -= SettleSpeed * GameTime.Delta)
            yield return Apply(animatorValue);

        // The settling loop ends at or below 1 without applying that value, so the exact size is
        // set here.
        Apply(1f);
        yield return Wait.Seconds(HoldSeconds);
        for (animatorValue = 1f; animatorValue > 0f; animatorValue -= FallSpeed * GameTime.Delta)
            yield return Apply(animatorValue);

        Apply(0f);
    }

    private Wait Apply(float value)
    {
        group?.Alpha = value;
        SceneObject.Transform.LocalScale = new Vector3(value, value, 1f);
        return Wait.Frame;
    }
}
