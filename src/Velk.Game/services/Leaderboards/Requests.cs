namespace Leaderboards.Classes.Sender;

/// <summary>Names a page of a board, counted from 1.</summary>
public sealed record lb_GetBoardClass(string board, int page = 1);

/// <summary>A score for a board.</summary>
public sealed record lb_SendValueClass(string board, double newValue);
