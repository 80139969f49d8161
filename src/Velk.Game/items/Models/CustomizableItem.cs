namespace Customization;

/// <summary>A slot of a character or a preview: it is handed the id of an item of its group, and shows it in its own way.</summary>
public class CustomizableItem : Component
{
    public string groupId = "";

    /// <summary>The ids that it may show from what the player has.</summary>
    public virtual List<string> AvailableValues { get; set; } = [];

    /// <summary>The ids that it could show at all.</summary>
    public virtual List<string> PotentionalValues { get; set; } = [];

    /// <param name="generatorId">Whose entries of the shared cache go with it.</param>
    /// <param name="info">The item's id.</param>
    /// <param name="isInicializator">False when the choice is another player's.</param>
    public virtual void UpdateItem(string generatorId, string info, bool isInicializator) { }

    public virtual void Deactivate() { }

    public virtual void Activate() { }
}
