using DataManagingSystem;
using UI.WorldSpace;

namespace ZidEzuVa.UI;

/// <summary>Shows one value of one characteristic of a character, as the character publishes it on the data bus.</summary>
/// <remarks>On a label in the world, the label's link hands it the id of the character that the label stands over.</remarks>
public class ZARCharacteristicDisplay : DataChangeResiever, ILinkedMessageReceiver
{
    public const string LinkMessage = nameof(SetIdFromLink);

    public LinkType linkType;
    public string linkId = "";
    public CharacteristicType characteristicType;
    public CharacteristicValueType valueType;

    private string? finalId;

    /// <summary>Made at the first look and kept: a later link does not change it.</summary>
    public override string FinalId => finalId ??= MakeId(DisplayIds.Link(linkType, linkId, this));

    /// <summary>Takes the id of the character to show, and starts listening.</summary>
    public void SetIdFromLink(string linkedId)
    {
        linkId = linkedId;
        DataManager.RegisterResiever(this);
    }

    public void ReceiveLinkedMessage(string message, object info)
    {
        if (message == LinkMessage && info is string linkedId)
            SetIdFromLink(linkedId);
    }

    protected virtual string MakeId(string link) => DisplayIds.Of(characteristicType, valueType, link);

    protected override void OnStarted()
    {
        if (linkType != LinkType.FromLink)
            base.OnStarted();
    }
}
