using Customization;
using Marketplace;
using UI.Messages;
using Velk.Content.Characters;
using Velk.Content.Sounds;
using Utility;
using Velk.Game;

namespace Velk.Playthroughs;

internal sealed class ShopPlay() : Playthrough("shop", "A player buys a discounted skin, runs short, buys coins and comes back.")
{
    private const string DiscountedSkin = "swat_dune";
    private const float StudioDepth = -1000f;

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Shop);
        stage.AwaitCue("Ada wears it");
        stage.Play("Bob", Watch);
    }

    /// <summary>Bob meets Ada on a map, in the skin that she put on before she came.</summary>
    private static void Watch(Player bob)
    {
        bob.LaunchToMenu();
        bob.EnterFirstMap();
        var ada = bob.WaitForTheOther();
        bob.WaitUntil(() => ada.GetBelow<CharacterLook>()?.SkinId == DiscountedSkin, what: "Ada shows in her new skin");
        // They start on one spot: Bob steps back to see her.
        bob.Hold(Key.S);
        bob.Idle(1.2f);
        bob.Release(Key.S);
        bob.Idle(1f);
        bob.TurnTowards(ada.Transform.Position + new Vector3(0f, 1f, 0f));
        bob.Idle(0.5f);
        bob.Shot("her new skin");
        bob.Cue("Bob has seen it");
    }

    /// <summary>Ada takes her new look onto a map, where Bob sees it, and comes back.</summary>
    private static void ShowTheLook(Player ada)
    {
        ada.Click("Back");
        ada.EnterFirstMap();
        ada.Cue("Ada wears it");
        ada.AwaitCue("Bob has seen it");
        ada.LeaveMap();
        ada.Click("Inventory");
        ada.WaitForText("RANGER DUNE");
    }

    private static void Shop(Player ada)
    {
        ada.LaunchToMenu();
        using var ears = new SoundWatch();
        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Replace, 600, SavePriority.NotImportant);
        ada.Click("Shop");
        ada.WaitForText("RANGER DUNE");

        // The offer starts when it is first shown: 750 struck through, 525 charged, 30% off, 48 hours to go.
        Check.Equal("-30%", ada.TextOf("Discount"));
        ada.WaitUntil(() => ada.TextOf("Time left").StartsWith("47:59", StringComparison.Ordinal), what: "the discount counts down");
        ada.Shot("shop");
        ada.LookAtSizes("shop");

        ada.Click("RANGER DUNE");
        ada.WaitForText("BUY 525");
        ada.Idle(0.5f);
        ada.LookAtSizes("skin pop-up");
        TurnThePreview(ada);
        ada.Click("BUY 525");
        ada.WaitUntil(() => CustomizationMain.ItemExist(DiscountedSkin));
        Check.Equal(75, CurrencyMain.GetCurrency(CostType.soft));
        ada.WaitUntil(() => !ada.TextOf("Products").Contains("RANGER DUNE", StringComparison.Ordinal), what: "the bought skin leaves the shop");
        ada.WaitForText("You got Ranger Dune");
        ada.Idle(0.5f);
        ada.Shot("bought");

        // 400 for the next skin is more than is left: a pack is offered, and after it the skin once more.
        ada.Click("Skins");
        ada.Click("TROOPER URBAN");
        ada.Click("BUY 400");
        ada.WaitForText("NOT ENOUGH MONEY!");
        Check.Equal(1, ears.Count(Sfx.Refusal), "the refused purchase is heard once");
        ada.Idle(0.5f);
        ada.LookAtSizes("pack offer");
        var gems = CurrencyMain.GetCurrency(CostType.real);
        ada.Click("BUY 10");
        ada.WaitUntil(() => CurrencyMain.GetCurrency(CostType.soft) == 575);
        Check.Equal(gems - 10, CurrencyMain.GetCurrency(CostType.real));
        ada.WaitForText("TROOPER URBAN");
        ada.Click("BUY 400");
        ada.WaitUntil(() => CustomizationMain.ItemExist("swat_urban"));
        Check.Equal(175, CurrencyMain.GetCurrency(CostType.soft));
        ada.Click("Back");
        WearAndSell(ada);
        EquipAKit(ada);
        BuyGrenades(ada);
        WatchATimedItemEnd(ada);
        PickAWeaponsVariant(ada);
        BuyAZombieAndAGrenadePack(ada);
        Check.Equal(5, ears.Count(Sfx.Equip), "each of the five times that something is put on is heard once");
    }

    /// <summary>A rifle bought in the SWAT loadout lists the skin of it that is owned, and that skin is put on from there.</summary>
    private static void PickAWeaponsVariant(Player ada)
    {
        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Replace, 3000, SavePriority.NotImportant);
        CustomizationMain.AddItem("rifle_hornet_tiger", 1, "rifle", SavePriority.NotImportant);
        ada.Click("Swat team");
        ada.WaitForText("SWAT LOADOUT");
        ada.Idle(0.5f);
        ada.LookAtSizes("team card");
        ada.Click("SWAT LOADOUT");
        ada.WaitForText("KESTREL");
        ada.Click("Knives");
        ada.WaitForText("TALON");
        ShowsAtOnce(ada, "FANG", "the knives' tab shows the knife that is worn");
        ada.Click("Armor");
        ShowsAtOnce(ada, "ARMOR", "with no armor worn, the armor's tab shows its first");
        ada.Click("Knives");
        ShowsAtOnce(ada, "FANG", "the knives' tab shows the knife that is worn");
        var rows = ItemRows();
        ada.Click("FANG");
        ada.Idle(0.3f);
        Check.Equal(rows, ItemRows(), "a picked knife without skins to show leaves the rows where they were");
        ada.Click("Rifles");
        ada.WaitForText("HORNET");
        ada.Click("HORNET");
        ada.WaitForText("400");
        ada.Click("Buy item");
        ada.WaitForText("DO YOU WANT TO BUY HORNET?");
        ada.Click("YES");
        ada.WaitUntil(() => CustomizationMain.ItemExist("rifle_hornet"));
        Check.Equal(2600, CurrencyMain.GetCurrency(CostType.soft));

        ada.Click("HORNET");
        ada.Click("TIGER");
        ada.WaitForText("EQUIP");
        ada.Click("EQUIP");
        ada.WaitUntil(() => CustomizationMain.IsSelected("rifle_hornet_tiger"));
        ada.Idle(0.5f);
        ada.LookAtSizes("variant");
    }

    /// <summary>The showcase follows a tab as soon as it is chosen, before any of its items is clicked.</summary>
    private static void ShowsAtOnce(Player ada, string model, string what)
    {
        ada.WaitUntil(() => ada.TextOf("Model name") == model, seconds: 2f, what: what);
        ada.Idle(0.5f);
        ada.Shot($"tab of {model}");
    }

    private static string ItemRows() => string.Join(' ', Scenes.FindAll<Label>()
        .Where(label => label.SceneObject.Name == "Item name" && label.SceneObject.ActiveInScene)
        .Select(label => $"{label.Text}@{label.Ui.ScreenRect.Y}"));

    /// <summary>The zombie loadout buys a zombie outright, and the SWAT loadout's grenades come in packs.</summary>
    private static void BuyAZombieAndAGrenadePack(Player ada)
    {
        ada.Click("Zombie team");
        ada.WaitForText("STALKER");
        Check.That(!ada.TextOf("Menu canvas").Contains("HORNET", StringComparison.OrdinalIgnoreCase), "the zombies' screen lists no rifle");
        ada.Click("STALKER");
        ada.WaitForText("ACID SPIT");
        ada.Click("Buy for coins");
        ada.WaitForText("COST: 750 Z-IVURI");
        ada.Click("YES");
        ada.WaitUntil(() => CustomizationMain.ItemExist("zombie_runner"));
        Check.Equal(2600 - 750, CurrencyMain.GetCurrency(CostType.soft));
        ada.Click("EQUIP");
        ada.WaitUntil(() => CustomizationMain.GetSelectedSkin(Sides.ZombieTeam) == "zombie_runner");
        ada.Idle(0.5f);
        ada.LookAtSizes("zombie");

        var grenades = CustomizationMain.ItemCount("grenade_1");
        ada.Click("Swat team");
        ada.Click("Grenades");
        ada.WaitForText("PICK A PACK");
        ada.Click("15");
        ada.WaitForText("600");
        ada.Click("Buy for coins");
        ada.WaitForText("COST: 600 Z-IVURI");
        ada.Click("YES");
        ada.WaitUntil(() => CustomizationMain.ItemCount("grenade_1") == grenades + 15);
        Check.Equal(2600 - 750 - 600, CurrencyMain.GetCurrency(CostType.soft));
        ada.Idle(0.5f);
        ada.LookAtSizes("grenade packs");
    }

    /// <summary>Gloves lent for ten seconds show the time they have left, and leave the inventory when it runs out.</summary>
    private static void WatchATimedItemEnd(Player ada)
    {
        ada.Click("Back");
        CustomizationMain.AddItemForPeriod("gloves_frost", 1, 10 / 3600.0, "gloves", SavePriority.NotImportant);
        ada.Click("Inventory");
        ada.Click("Gloves");
        ada.WaitForText("GLOVES FROST");
        ada.WaitUntil(() => ada.TextOf("Item time left").StartsWith("00:00:0", StringComparison.Ordinal));
        var shown = ada.TextOf("Item time left");
        ada.Idle(2f);
        Check.That(string.CompareOrdinal(ada.TextOf("Item time left"), shown) < 0);
        ada.Shot("timed item");
        ada.WaitUntil(() => !CustomizationMain.ItemExist("gloves_frost_temp"), 20f);
        ada.WaitUntilGone("GLOVES FROST");
    }

    /// <summary>The field kits stand side by side; the one that is had is put on whole, the other is offered.</summary>
    private static void EquipAKit(Player ada)
    {
        Own("kit_jungle");
        ada.Click("FIELD KITS");
        ada.WaitForText("JUNGLE KIT");
        ada.WaitForText("NOT OWNED");
        ada.WaitUntil(() => Scenes.FindAll<CustomizationIspectorModel>().Count(model => model.myItems[0].SceneObject.Children.Count == 1) == 2);
        ada.Idle(0.5f);
        ada.Shot("kits");
        ada.LookAtSizes("kits");
        Check.That(!ada.CanClick("NOT OWNED"));

        ada.Click("EQUIP");
        ada.WaitUntil(() => MessageManager.LastPopUp is null);
        foreach (var piece in new[] { "rifle_kestrel_jungle", "pistol_wasp_jungle", "gloves_jungle", "armor_jungle" })
            Check.That(CustomizationMain.IsSelected(piece), $"{piece} is put on");
        ada.WaitUntil(() => PreviewArmor() == "armor_jungle", what: "the character wears the kit's armor");
        ada.Idle(0.5f);
        ada.Shot("kit equipped");
        ada.Click("FIELD KITS");
        ada.WaitForText("EQUIPPED");
        Check.That(!ada.CanClick("EQUIPPED"));
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => MessageManager.LastPopUp is null);

        // A kit's card puts it on too, and the character follows.
        Own("kit_neon");
        ada.Click("Kits");
        ada.Click("NEON KIT");
        ada.Click("Equip");
        ada.WaitUntil(() => CustomizationMain.IsSelected("armor_neon") && !CustomizationMain.IsSelected("armor_jungle"));
        ada.WaitUntil(() => PreviewArmor() == "armor_neon", what: "the character wears the other kit's armor");
        ada.Click("Skins");
    }

    /// <summary>Has a kit as if bought: the kit and what it holds.</summary>
    private static void Own(string kitId)
    {
        var kit = MarketplaceItems.GetProduct(kitId)!;
        foreach (var part in kit.actions.Append(kit))
            MainVelkManager.ParseAction(part, SavePriority.NotImportant);
    }

    /// <summary>The armor on the character beside the inventory.</summary>
    private static string? PreviewArmor() => Scenes.FindAll<ResourceGeneratingItem>()
        .Find(slot => slot.groupId == "armor" && slot.Transform.Position.Y < StudioDepth)?.content?.Children.FirstOrDefault()?.Name;

    /// <summary>A pack of grenades has a price in each currency, and is put in hand at once.</summary>
    private static void BuyGrenades(Player ada)
    {
        ada.Click("Back");
        ada.Click("Shop");
        ada.Click("Gear");
        ada.Click("5 GRENADES");
        ada.WaitForText("BUY 250");
        Check.That(ada.Sees("BUY WITH VOZO"));
        ada.Idle(0.5f);
        ada.Shot("grenades");
        ada.Click("BUY 250");
        ada.WaitUntil(() => CustomizationMain.ItemCount("grenade_1") == 5);
        ada.WaitForText("You got 5 Grenades");
        Check.That(CustomizationMain.IsSelected("grenade_1"));
        Check.Equal(175 + 185 - 250, CurrencyMain.GetCurrency(CostType.soft));
    }

    /// <summary>The new skin is put on from its card, shows on the character, and is sold from the same card.</summary>
    private static void WearAndSell(Player ada)
    {
        ada.Click("Inventory");
        ada.WaitForText("RANGER DUNE");
        ada.Click("Swat team");
        ada.Click("RANGER DUNE");
        ada.Click("Equip");
        ada.WaitUntil(() => CustomizationMain.IsSelected(DiscountedSkin));
        ada.WaitUntil(() => PreviewSkin() == DiscountedSkin);
        ada.Idle(0.5f);
        ada.Shot("equipped");
        ada.LookAtSizes("inventory");

        ada.Click("RANGER DUNE");
        ada.Click("Inspect");
        ada.WaitForText("DRAG TO TURN");
        ada.Idle(0.5f);
        ada.LookAtSizes("inspected");
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => MessageManager.LastPopUp is null);
        ShowTheLook(ada);

        ada.Click("RANGER DUNE");
        ada.Click("Sell");
        ada.Click("Sell 185");
        ada.WaitUntil(() => !CustomizationMain.ItemExist(DiscountedSkin));
        Check.Equal(175 + 185, CurrencyMain.GetCurrency(CostType.soft));
        ada.WaitUntilGone("RANGER DUNE");

        // The sold skin's place may go to the other side's; leaving the inventory gives each side one of its own again.
        ada.Click("Back");
        ada.WaitUntil(() => CustomizationMain.GetSelectedSkin(Sides.SwatTeam) is "swat_recruit" or "swat_urban");
        ada.Click("Inventory");
        ada.WaitUntil(() => PreviewSkin() == CustomizationMain.GetSelectedSkin(Sides.SwatTeam));
        ada.Idle(0.5f);
        ada.Shot("sold");
    }

    /// <summary>The model turns by itself, and a drag turns it further, past where it would have come by itself.</summary>
    private static void TurnThePreview(Player ada)
    {
        var turntable = CustomizationIspectorModel.Instance!.Transform;
        ada.WaitUntil(() => turntable.Get<CustomizationIspectorModel>()!.myItems[0].SceneObject.Children.Count == 1);
        var before = turntable.LocalAngles.Y;
        ada.Idle(0.5f);
        var turnedByItself = Maths.DeltaAngle(before, turntable.LocalAngles.Y);
        Check.That(turnedByItself > 5f);

        var preview = ((UiTransform)MessageManager.LastPopUp!.SceneObject.FindBelow("Preview")!.Transform).ScreenRect;
        before = turntable.LocalAngles.Y;
        ada.Drag(preview.Center - new Vector2(100f, 0f), preview.Center + new Vector2(100f, 0f));
        Check.That(MathF.Abs(Maths.DeltaAngle(before, turntable.LocalAngles.Y)) > turnedByItself);
        ada.Shot("turned");
    }

    /// <summary>The skin on the character beside the inventory, which stands in a studio far below the menu.</summary>
    private static string? PreviewSkin() =>
        Scenes.FindAll<CharacterLook>().Find(look => look.Transform.Position.Y < StudioDepth)?.SkinId;
}
