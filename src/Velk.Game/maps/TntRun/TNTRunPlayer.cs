using CommonClasses.Events;

namespace Gameplay;

/// <summary>Finds the blocks under its character in every frame, and sets off those that the character stands on.</summary>
public sealed class TNTRunPlayer : Component
{
    public Transform? bodyBottom;
    public CapsuleController? controller;
    public BoolEventGroup onIsGroundedChange = new();

    private TNTRunBlock? lastBlock;
    private List<TNTRunBlock>? tempBlocks;
    private bool isGroudnedLast;
    private bool isGroudnedDirty = true;

    /// <summary>The capsule's radius in the world; 0 without one.</summary>
    public float Radius => controller is null
        ? 0f
        : controller.Radius * MathF.Max(Transform.LocalScale.X, Transform.LocalScale.Z);

    /// <summary>Whether the character stands on its last block; changes are told to <see cref="onIsGroundedChange"/>.</summary>
    public bool IsGroudnedCheck()
    {
        if (lastBlock is null)
            return isGroudnedLast;

        var grounded = !lastBlock.Destroyed && bodyBottom is not null && bodyBottom.Position.Y <= lastBlock.Border.Top;
        if (grounded != isGroudnedLast || isGroudnedDirty)
        {
            isGroudnedLast = grounded;
            isGroudnedDirty = false;
            onIsGroundedChange.Invoke(grounded);
        }

        return isGroudnedLast;
    }

    public void CheckBlocks()
    {
        tempBlocks = TNTRunManager.GetBlocksFor(this);
        if (tempBlocks is null)
            return;

        foreach (var block in tempBlocks)
        {
            lastBlock = block;
            if (IsOnFloor(block))
                block.TryActivateFor(this);
        }
    }

    /// <summary>The character stands on the block, which it may set off now.</summary>
    public bool IsOnFloor(TNTRunBlock block) => IsGroudnedCheck() && block.ActivateAvailable && !block.Activated;

    /// <summary>Forgets the last block and look-up, so that the next check reports its state.</summary>
    public void Refresh()
    {
        lastBlock = null;
        tempBlocks = null;
        isGroudnedDirty = true;
    }

    protected override void OnUpdate()
    {
        if (!TNTRunManager.IsAvailable)
            return;

        IsGroudnedCheck();
        CheckBlocks();
    }
}
