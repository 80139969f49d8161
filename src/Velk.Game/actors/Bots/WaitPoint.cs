using ZidEzuVa.BasicObjects;

namespace ZidEzuVa;

/// <summary>An area that bots patrol to; a team's bots may keep to the group of their own number.</summary>
public sealed class WaitPoint : BasicSpawnPoint
{
    public int groupId;
}
