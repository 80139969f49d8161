namespace ZidEzuVa.Collections;

/// <summary>Look-ups by type that run in every frame: a plain loop, where a keyed look-up would box the key.</summary>
public static class ZARListExtensions
{
    public static Characteristic? Find(this ZARList<Characteristic> list, CharacteristicType type)
    {
        foreach (var each in list)
        {
            if (each.Type == type)
                return each;
        }

        return null;
    }

    public static bool Has(this ZARList<Characteristic> list, CharacteristicType type) => list.Find(type) is not null;
}
