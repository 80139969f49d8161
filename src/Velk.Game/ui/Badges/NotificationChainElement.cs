namespace Notification2d;

/// <summary>A badge on a menu button: it counts the chains that hold every segment of its key, and shows while there are any.</summary>
public sealed class NotificationChainElement : Component
{
    /// <summary>A path such as "customization/skins".</summary>
    public string key = "";
    public SceneObject? body;
    public Label? _ammountField;

    public int Ammount { get; private set; }

    /// <summary>Takes another key and counts for it.</summary>
    public void Initialize(string Key)
    {
        key = Key;
        Notification2dManager.RegisterChainElement(this);
        Notification2dManager.UpdateChainElement(this);
    }

    public void DisableChain() => Notification2dManager.DisableChain(key);

    public void EnableUI() => body?.Active = true;

    public void DisableUI() => body?.Active = false;

    public void IncreaseAmmount()
    {
        Ammount++;
        ShowAmount();
    }

    public void ResetAmmount()
    {
        Ammount = 0;
        ShowAmount();
    }

    protected override void OnCreated() => _ammountField ??= SceneObject.GetBelow<Label>(includeInactive: true);

    protected override void OnStarted()
    {
        DisableUI();
        if (key.Length > 0)
            Notification2dManager.RegisterChainElement(this);
    }

    private void ShowAmount() => _ammountField?.Text = $"{Ammount}";
}
