using Gameplay;

namespace ZidEzuVa;

/// <summary>
/// A bot's marker, which links its brain, navigation, skills, targets, characteristics and states, and switches them on
/// and off together.
/// </summary>
public sealed class LinksController : ZARMarker
{
    private bool activated;
    private MainAI? mainAI;
    private NavigationAgent? navAgent;
    private SkillManager? skillManager;
    private TargetManager? targetManager;
    private CharacteristicManager? characteristicManager;
    private StatesController? statesController;

    public MainAI? MainAI => mainAI ??= Get<MainAI>();

    public NavigationAgent? NavAgent => navAgent ??= Get<NavigationAgent>();

    public SkillManager? SkillManager => skillManager ??= Get<SkillManager>();

    public TargetManager? TargetManager => targetManager ??= Get<TargetManager>();

    public CharacteristicManager? CharacteristicManager => characteristicManager ??= Get<CharacteristicManager>();

    public StatesController? StatesController => statesController ??= Get<StatesController>();

    /// <summary>Whether this client controls the bot: the master, or anyone offline.</summary>
    public bool IsMaster => _ZARNetworkAdapter?.IsMaster ?? true;

    /// <summary>Switches the bot's parts with it; its navigation runs only where the bot is controlled.</summary>
    public override bool Activated
    {
        get => activated;
        set
        {
            activated = value;
            MainAI?.Enabled = value;
            SkillManager?.Enabled = value;
            NavAgent?.Enabled = value && IsMaster;
            raycastTrigger?.Enabled = value;
            if (value)
                StatesController?.Enabled = true;
            else
                TargetManager?.ResetTargets();
        }
    }

    /// <summary>Sets a new bot up: it acts at once only where no match holds it back.</summary>
    public void InitializeController()
    {
        var state = UniversalMatch.UMManager.BotsMayAct;
        MainAI?.Activate(state);
        InitializeMarker(state);
        TargetManager?.Initialize();
        Refresh();
    }

    public void Activate(bool state)
    {
        Activated = state;
        MainAI?.Activate(state);
    }

    /// <summary>Starts a life: the bot's constants, then fresh characteristics.</summary>
    public void Refresh()
    {
        CharacteristicManager?.SetConstants();
        CharacteristicManager?.Initialize();
    }

    public void Reset()
    {
        StatesController?.Reset();
        Refresh();
    }

    /// <summary>A cast on a bot: sent on, heard, noticed as an attack, applied, and answered with a flinch here.</summary>
    public override void TryCastThis(CastInfo info)
    {
        base.TryCastThis(info);
        TargetManager?.OnTargetNoticed(info.source, true);
        CharacteristicManager?.CastSkill(info);
        StatesController?.CallOutOpperation(StatesController.StateType.Reactions, "Injured", false);
    }
}
