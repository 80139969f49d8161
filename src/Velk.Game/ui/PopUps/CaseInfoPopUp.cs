using Velk.Game;

namespace UI.Messages;

/// <summary>The window of a case: a cell for each of its drops, with a single one for its currencies.</summary>
public sealed class CaseInfoPopUp : InfoPopUP
{
    public SceneObject? caseBlockTemplate;
    public SceneObject? content;

    /// <param name="infos">The list of the case's drops.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.ElementAtOrDefault(0) is not IEnumerable<SectionItemBase> drops || caseBlockTemplate is null || content is null)
            return;

        var hasCurrency = false;
        foreach (var drop in drops)
        {
            if (drop.BaseItem is not { } item)
                continue;

            if (item.typeInfo == SectionItemType.currency)
            {
                if (hasCurrency)
                    continue;
                hasCurrency = true;
            }

            var cell = caseBlockTemplate.Instantiate(content);
            cell.Require<SectionBlock>().GenerateUI(item);
            cell.Active = true;
        }
    }
}
