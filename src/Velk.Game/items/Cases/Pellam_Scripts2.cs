/*
 * Fills a name label and a filter tab once, at start, from the item selected in the
 * Choose_Object_From_Group holder. A later change of selection does not reach them, and without a
 * holder, selection or item both stay as they were.
 */
using CustomDebugger;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>Shows the name of the case chosen on "Cases_Selecter", and points a tab at it.</summary>
public sealed class Pellam_Scripts2 : Component
{
    public Label? This_Case_Name;
    public SectionFilterBlock? Section_Filter_Block;
    public Choose_Object_From_Group? Holder;

    public void TEST()
    {
        if (Choose_Object_From_Group.FindHolder()?.Selected?.tempInfo is { } item)
            Debugger.Log($"[Pellam_Scripts2] {item.displayName} {item.id}");
    }

    protected override void OnStarted()
    {
        Holder = Choose_Object_From_Group.FindHolder();
        if (Holder?.Selected?.tempInfo is not { } item)
            return;

        This_Case_Name?.Text = item.displayName;
        Section_Filter_Block?.sectionID = item.id;
    }
}
