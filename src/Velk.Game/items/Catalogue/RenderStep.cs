using Customization;

namespace Velk.Game;

/// <summary>One step of showing an item.</summary>
public sealed class RenderStep
{
    public string renderInfo = "";
    public RenderType renderType;

    public RenderStep Clone() => new() { renderInfo = renderInfo, renderType = renderType };

    /// <summary>The item that this step leads to, for the types that choose one.</summary>
    public string? GenerateRenderInfo() => renderType switch
    {
        RenderType.ModelFromCurrentSelected => CustomizationMain.GetSelectedItems(renderInfo).FirstOrDefault(),
        RenderType.ModelFromList => ChooseFromList(),
        _ => null,
    };

    private string? ChooseFromList()
    {
        var ids = renderInfo.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return ids.Length == 0 ? null : ids.FirstOrDefault(CustomizationMain.IsSelected) ?? Rng.Pick(ids);
    }
}

/// <summary>What a step's <see cref="RenderStep.renderInfo"/> holds.</summary>
public enum RenderType
{
    /// <summary>The path of a template.</summary>
    Model,

    /// <summary>The start of the paths of materials.</summary>
    Material,

    /// <summary>A group and an item id, joined by "/".</summary>
    ItemInfo,

    /// <summary>A section, whose equipped item is shown.</summary>
    ModelFromCurrentSelected,

    /// <summary>Item ids joined by "/": the first equipped one is shown, or else any.</summary>
    ModelFromList,
}
