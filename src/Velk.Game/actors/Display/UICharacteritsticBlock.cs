namespace ZidEzuVa.UI;

/// <summary>One characteristic on the debug panel: its name, and the name and number of each of its five values.</summary>
public sealed class UICharacteritsticBlock : Component
{
    public Label? NameField;
    public Label[] ValuesNamesFields = [];
    public Label[] ValuesFields = [];
}
