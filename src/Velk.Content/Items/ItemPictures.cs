using Velk.Content.Characters;

namespace Velk.Content.Items;

/// <summary>
/// The pictures of items, taken from their models: weapons from the side, everything else from the front. A turning preview
/// starts from the same side.
/// </summary>
internal static class ItemPictures
{
    private const int Pixels = 320;
    private const string ClawsId = "knife_claws";

    public static Sprite Of(string id)
    {
        var picture = new Picture(() => Subject(id)) { Angles = new Vector3(12f, 0f, 0f), Fill = 0.94f };
        return new Sprite(picture.ToTexture(Pixels, Pixels));
    }

    /// <summary>How an item's model is turned to show itself best to a camera that looks along +z.</summary>
    public static Vector3 PoseOf(string id) => ItemModels.HoldOf(id) switch
    {
        Hold.Rifle => new Vector3(-10f, 100f, 0f),
        Hold.Pistol => new Vector3(-12f, 105f, 0f),
        Hold.Knife => new Vector3(22f, 98f, 0f),
        Hold.Grenade => new Vector3(14f, 110f, 0f),
        _ when id == ClawsId => new Vector3(-40f, 110f, 160f),
        _ => new Vector3(0f, 205f, 0f),
    };

    /// <summary>The model, turned to its pose, where the studio's light comes from behind the camera.</summary>
    private static SceneObject Subject(string id)
    {
        var model = ItemModels.Build(id);
        model.Get<Animator>()?.Advance(0f);
        model.Transform.LocalAngles = PoseOf(id);
        return model;
    }
}
