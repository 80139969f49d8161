using Velk.Game;

namespace UI.Messages;

/// <summary>The list cell of one reward.</summary>
public sealed class MapRewardBlock : SectionBlock;
