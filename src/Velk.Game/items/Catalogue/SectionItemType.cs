namespace Velk.Game;

/// <summary>The kinds of item. The names are also section ids and save filters, so they must not change.</summary>
public enum SectionItemType
{
    map,
    skin,
    lootbox,
    currency,
    other,
    gloves,
    rifle,
    knife,
    pistol,
    grenade,
    armor,
    kit,
}
