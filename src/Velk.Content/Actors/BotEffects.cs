using Gameplay;
using Velk.Content.Characters;
using static Gameplay.StatesController;

namespace Velk.Content.Actors;

/// <summary>What a bot's attack shows beyond its weapon's flash: the brute's slam throws up a ring of dust and grit.</summary>
internal static class BotEffects
{
    private static readonly Color Dust = Color.Hex(0xD8C8A8);

    public static void AddTo(SceneObject root, StatesController states)
    {
        var ring = root.AddChild("Slam dust", new Vector3(0f, 0.1f, 0f), new Vector3(-90f, 0f, 0f)).Add(new ParticleEmitter
        {
            PlaysWhenEnabled = false,
            Burst = 70,
            Spread = 88f,
            Speed = (5f, 9f),
            Lifetime = (0.35f, 0.7f),
            Drag = 5f,
            Gravity = 4f,
            Size = (0.55f, 0.15f),
            StartColor = Dust,
            EndColor = Dust.WithAlpha(0f),
        });
        var slam = states.Cluster(StateType.SkillCasting)!.State(FigureStates.SlamState);
        slam._outCalledOperations.OnlyTrue().Wire(ring, static r => r.Play());
    }
}
