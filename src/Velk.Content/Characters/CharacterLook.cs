using Customization;

namespace Velk.Content.Characters;

/// <summary>Changes the skin and the hold of a model in place, so that whatever is tied to its parts stays tied.</summary>
public abstract class CharacterLook : Component
{
    /// <summary>The parent of what is held. It is off for a zombie, whose claws are part of its skin.</summary>
    public required SceneObject grip;

    public string SkinId { get; private set; } = "";

    public bool IsZombie { get; private set; }

    /// <summary>Puts on a skin without gloves. An id that is no skin's changes nothing.</summary>
    public void Wear(string ownedId)
    {
        var skinId = ownedId.Replace(TotalItemsStorage.TemporarySuffix, "");
        if (!Skins.Ids.Contains(skinId))
            return;

        var skin = Skins.Of(skinId);
        (SkinId, IsZombie) = (skinId, skin.IsZombie);
        grip.Active = !skin.IsZombie;
        Dress(skin);
    }

    /// <summary>Poses the hands for a kind of weapon.</summary>
    public abstract void Take(Hold hold);

    private protected static void Dress(MeshRenderer part, Bone bone, Skin skin)
    {
        part.Mesh = skin.MeshOf(bone);
        part.Materials = [skin.MaterialOf(bone), Material.Plain];
    }

    private protected abstract void Dress(Skin skin);
}
