namespace Velk.Game;

/// <summary>One way of showing an item, chosen by its id. For a kit it lists what the kit equips.</summary>
public sealed class RenderOption
{
    public string optionId = "";
    public List<RenderStep> renderSteps = [];

    public RenderOption Clone() => new()
    {
        optionId = optionId,
        renderSteps = renderSteps.ConvertAll(step => step.Clone()),
    };
}
