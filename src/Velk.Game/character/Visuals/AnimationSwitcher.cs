namespace CharacterModule;

/// <summary>Starts clips at a chosen moment and speed, once, when it starts.</summary>
public sealed class AnimationSwitcher : Component
{
    public List<Block> blocks = [];

    protected override void OnStarted()
    {
        foreach (var block in blocks)
        {
            if (block.controller.OrNull() is not { } animator)
                continue;

            animator.Play(block.animName, 0, block.time);
            animator.Speed = block.speed;
        }
    }

    public sealed class Block
    {
        public Animator? controller;
        public string animName = "";

        /// <summary>The share of the clip to start from.</summary>
        public float time;

        public float speed = 1f;
    }
}
