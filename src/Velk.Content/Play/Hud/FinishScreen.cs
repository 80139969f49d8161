using Gameplay;
using GlobalEventSystem;
using MapsSystem;
using RankAndExperience;
using SocialSystem;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// What the finish shows: the time of the run, the player's best and the world record, what was picked up and what the finish
/// pays, and the ways on. The run is settled once; the character stands still while the screen is up.
/// </summary>
internal static class FinishScreen
{
    /// <summary>With the total of an item that was picked up on the way: coins first, then gems.</summary>
    public static readonly string[] Collected = ["CollectedCoins", "CollectedGems"];

    private const float Width = 680f;

    /// <param name="running">What shows the run while it lasts: the clock, which runs on, and the speed.</param>
    public static void AddTo(HudParts hud, PauseMenu pause, params SceneObject[] running)
    {
        var canvas = hud.Scene.AddCanvas("Finish", CanvasOrder.Overlay).Hidden();
        canvas.Add<CursorRelease>();
        // It takes the clicks that miss the window, so that none reaches the controls of the run behind it.
        canvas.AddShape("Scrim", Theme.Scrim, 0f).Filling().BlocksPointer = true;
        var window = canvas.AddPanel("Finish window").Wide(Width).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin)
            .Inside(Anchor.Center, 0f);
        window.AddShape("Accent", Theme.Action).Floating().Docked(Anchor.Top, 4f, new Edges(24f, -2f, 24f));

        var heading = window.AddRow("Heading", Theme.Gap, Anchor.Center);
        heading.AddIcon(Icon.Flag, 34f, Theme.Action);
        heading.AddTitle("FINISHED!");
        if (MapsList.Storage.GetMap(MapsManager.LastMapName)?.BaseItem is { } map)
            window.AddText(map.displayName.ToUpperInvariant(), Theme.TextSize).Colored(Theme.Muted).Centered();

        var times = window.AddRow("Times", 2 * Theme.Gap).Stretching();
        var run = AddTime(times, "YOUR TIME", "Run time", Icon.Stopwatch, Theme.Action);
        var best = AddTime(times, "YOUR BEST", "Best time", Icon.Star, Theme.Good);
        var record = AddTime(times, "WORLD RECORD", "World record", Icon.Crown, Theme.Premium);

        var picked = window.AddRow("Picked up", 3 * Theme.Gap, Anchor.Center);
        AddPicked(hud, picked, Collected[0], Icon.Coin, "coins picked up");
        AddPicked(hud, picked, Collected[1], Icon.Gem, "gems picked up");

        window.AddCaption("REWARDS");
        var rewards = RewardCells.AddTo(window, "Nothing more to win here");
        var calculator = canvas.Add(new RewardsCalculator
        {
            currentProgressTime = run,
            bestProgressTime = best,
            worldRecordProgressTime = record,
            rewardsDisplay = rewards,
        });

        var buttons = window.AddRow("Buttons", 2 * Theme.Gap, Anchor.Center);
        buttons.AddButton("RECORDS", ButtonKind.Plain, Icon.Trophy).Clicked
            .Wire(static () => SocialApiMono.ShowMapRecords(MapsManager.LastMapName));
        buttons.AddButton("MENU", ButtonKind.Plain, Icon.Home).Clicked.Wire(static () => ges_Main.Call(PlayKeys.Exit));
        buttons.AddButton("RANDOM MAP", ButtonKind.Main, Icon.Next).Clicked.Wire(static () => ges_Main.Call(PlayKeys.Next));

        hud.Listener.On(ElementKeys.Finish).action.Wire((canvas, calculator, running, pause), static (parts, _) => Show(parts));
    }

    /// <summary>The calculator pays at every call, so it is switched off after the first.</summary>
    private static void Show((SceneObject Canvas, RewardsCalculator Calculator, SceneObject[] Running, PauseMenu Pause) parts)
    {
        // A race shows its own outcome, and goes on to the next race.
        if (parts.Canvas.Active || MultiplierSystem.RaceGameManager.Info is not null)
            return;

        parts.Canvas.Active = true;
        parts.Calculator.CalculateRewards();
        parts.Calculator.Enabled = false;
        Array.ForEach(parts.Running, shown => shown.Active = false);
        parts.Pause.Enabled = false;
        ges_Main.Call(PlayKeys.Pause, true);
    }

    private static Label AddTime(SceneObject row, string title, string name, Icon icon, Color color)
    {
        var tile = row.AddCard(title).Growing().AsColumn(4f, Anchor.Center, Edges.Symmetric(Theme.Gap, 12f));
        var top = tile.AddRow("Title", 6f, Anchor.Center);
        top.AddIcon(icon, 18f, color);
        top.AddCaption(title);
        return tile.AddHeading("-.-", 34f).Colored(color.Lighter(0.25f)).Named(name);
    }

    private static void AddPicked(HudParts hud, SceneObject row, string key, Icon icon, string what)
    {
        var line = row.AddRow($"{what} line", 6f).Hidden();
        line.AddIcon(icon, 22f);
        var amount = line.AddText("0", Theme.TextSize).Named(what);
        line.AddText(what, Theme.TextSize).Colored(Theme.Muted);
        var heard = hud.Listener.On(key);
        heard.action.Wire((line, amount), static (parts, values) =>
        {
            parts.line.Active = values is [int total, ..] && total > 0;
            parts.amount.Text = values is [int count, ..] ? $"{count}" : "0";
        });
    }
}
