using DailyRewards;
using MenuUi;
using Velk.Content.Menu;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Progress;

/// <summary>The daily rewards in the menu: loaded as it starts, and behind the Daily button, which pulses while one waits.</summary>
internal static class DailySection
{
    public static void AddTo(MenuShell menu)
    {
        var holder = menu.Scene.Add("Daily rewards");
        var controller = holder.Add<DailyController>();
        holder.Add<LifeEvents>().Started.Wire(controller, static c => c.InitDailyRewards());
        holder.Add<RewardChime>();

        var button = menu.Home.DailyReward;
        button.Clicked.Wire(menu.Navigator, static navigator => navigator.OpenPopUP(DailyMain.PopUpInfo));

        // Until the state is loaded a reward looks due, so the pulse waits for it.
        var face = button.SceneObject.Require<Image>();
        var pulse = button.SceneObject.Add(new BlinkingAnimation { images = [face], middleColor = Theme.Action.WithAlpha(0.9f) });
        pulse.Enabled = false;
        controller.onInitialized.Wire(pulse, static p => p.Enabled = true);
    }

    /// <summary>Lets each claim be heard.</summary>
    private sealed class RewardChime : Component
    {
        protected override void OnEnabled() => DailyMain.OnRewardIssued.AddListener(Play);

        protected override void OnDisabled() => DailyMain.OnRewardIssued.RemoveListener(Play);

        private static void Play() => SoundManager.PlaySound(Sfx.Reward);
    }
}
