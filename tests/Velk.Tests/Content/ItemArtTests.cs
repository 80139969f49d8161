/*
 * Walks the render steps of all catalogue items and loads the models and materials they name, so
 * that a missing asset, an empty mesh or a lacking icon fails here.
 */
using Customization;
using Utility;
using Velk.Game;

namespace Velk.Tests.Content;

public sealed class ItemArtTests : GameTest
{
    [Fact]
    public void EveryModelAndMaterialThatTheCatalogueNamesIsThereAndHasItsPicture()
    {
        var steps = TotalItemsStorage.AllItemsList
            .SelectMany(item => item.renderOptions.SelectMany(option => option.renderSteps), (item, step) => (item, step))
            .ToLookup(each => each.step.renderType);

        // Assert.All passes on an empty sequence, and a lookup gives one for an absent key, so
        // this makes sure there are models to check.
        Assert.NotEmpty(steps[RenderType.Model]);
        Assert.All(steps[RenderType.Model], each =>
        {
            var meshes = Assets.Require<SceneObject>(each.step.renderInfo).GetAllBelow<MeshRenderer>();
            Assert.Contains(meshes, renderer => renderer.Mesh.Vertices.Length > 0);
            Assert.NotNull(IconsLoader.GetIcon(each.item.iconType, each.item.iconName));
        });
        Assert.All(steps[RenderType.Material], each => Assets.Require<Material>(each.step.renderInfo + "_m_0"));
    }
}
