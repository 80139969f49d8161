namespace Velk.Server.Operator;

/// <summary>The contents of server.json: how the server itself behaves.</summary>
/// <param name="HigherIsBetterBoards">The keys of the boards on which a higher value wins, not a lower one.</param>
/// <param name="ContentDataEnabled">Whether the developer tools may upload and download texts.</param>
internal sealed record ServerSettings(IReadOnlySet<string> HigherIsBetterBoards, bool ContentDataEnabled);
