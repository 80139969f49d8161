using CommonClasses.Events;

namespace DataManagingSystem;

/// <summary>Writes the values of its id into a label.</summary>
public sealed class DCRTextField : DataChangeResiever
{
    private const float BurstGapSeconds = 0.2f;
    private const float Idle = -1f;
    private const int MaxQuickLength = 64;

    public string format = "{0}";
    public required Label field;

    /// <summary>True when values arrive, and false shortly after the last one.</summary>
    public BoolEventGroup onDataUpdate = new();

    /// <summary>Whether the text has changed.</summary>
    public BoolEventGroup onDataChanged = new();

    private System.Text.CompositeFormat? parsedFormat;
    private float changesCheckTimer;

    public override void DataChanged(float SingleData) => Show(SingleData);

    public override void DataChanged(string StringData) => Show(StringData);

    public override void DataChanged(bool BooleanData) => Show(BooleanData);

    public override void DataChanged(Vector3 Vector3Data) => Show(Vector3Data);

    protected override void OnUpdate()
    {
        if (changesCheckTimer < 0f)
            return;

        changesCheckTimer += GameTime.Delta;
        if (changesCheckTimer <= BurstGapSeconds)
            return;

        onDataUpdate.Invoke(false);
        changesCheckTimer = Idle;
    }

    private void Show<T>(T value)
    {
        var text = Format(value);
        var hasChanged = text != field.Text;
        field.Text = text;
        if (changesCheckTimer == 0f)
            return;

        onDataChanged.Invoke(hasChanged);
        onDataUpdate.Invoke(true);
        changesCheckTimer = 0f;
    }

    /// <summary>Values come in every frame, so a text that stays the same is not made again.</summary>
    private string Format<T>(T value)
    {
        if (parsedFormat?.Format != format)
            parsedFormat = System.Text.CompositeFormat.Parse(format);

        Span<char> quick = stackalloc char[MaxQuickLength];
        var isSame = quick.TryWrite(null, parsedFormat, out var length, value) && quick[..length].SequenceEqual(field.Text);
        return isSame ? field.Text : string.Format(null, parsedFormat, value);
    }
}
