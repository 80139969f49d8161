namespace AdsConnector.Api;

/// <summary>The elements of a native ad object that show the ad, handed to the connector.</summary>
public sealed class EntityElements(Image adIcon, Image adChoices, Label adHeadline, Label adCallToAction, Label adAdvertiser)
{
    public Image AdIcon => adIcon;

    public Image AdChoices => adChoices;

    public Label AdHeadline => adHeadline;

    public Label AdCallToAction => adCallToAction;

    public Label AdAdvertiser => adAdvertiser;
}
