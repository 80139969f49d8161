namespace Velk.Server.Storage;

/// <summary>A player's best value on a board. Of two equal values, the one with the lower sequence number came first.</summary>
internal sealed record Score(long Player, long Value, long Sequence);
