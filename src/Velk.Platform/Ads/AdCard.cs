namespace Velk.Platform;

/// <summary>What one ad shows: a picture, a headline, a line of text, the button's words and who it is from.</summary>
public sealed record AdCard(string Icon, string Headline, string Body, string CallToAction, string Advertiser);
