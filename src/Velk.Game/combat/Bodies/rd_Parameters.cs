namespace RagdollSystem.Scriptables;

/// <summary>The bus keys that make bodies flinch, fall or stand up again.</summary>
public sealed class rd_Parameters : ISharedAsset
{
    public const string Path = "RagdollSystem/ParametersAsset";

    public List<ActionClass> EventsActions = [];

    public enum ReactionTypes
    {
        HitReaction = 0,
        StartRagdoll = 1,
        RestoreRagdoll = 2,
    }

    public sealed class ActionClass
    {
        public string name = "";
        public ReactionTypes Type;
    }
}
