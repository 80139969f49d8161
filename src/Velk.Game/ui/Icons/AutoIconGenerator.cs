namespace Utility;

/// <summary>Shows the icon that its settings name, when it starts.</summary>
public sealed class AutoIconGenerator : IconGenerator
{
    public IconGenerateType generateType;
    public IconType iconType;
    public string iconName = "";

    protected override void OnStarted() => UpdateIcon(generateType, iconType, iconName);
}
