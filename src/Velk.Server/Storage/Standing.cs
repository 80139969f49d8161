namespace Velk.Server.Storage;

/// <summary>A player's place on a board, counted from 1, and the value that earned it.</summary>
internal readonly record struct Standing(int Position, long Player, long Value);
