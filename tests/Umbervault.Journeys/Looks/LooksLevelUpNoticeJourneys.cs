using Umbervault.Game.Army.Hatchery;
using Umbervault.Journeys.Army;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// A demon's upgrade finished for jewels just after the hatchery said no hourglass is left, at 4:3, 16:9 and 21:9 in
/// both languages: both tips show with the level-up notice, and they stand clear of its title and its words and of every button
/// on show, the cards' prices behind it among them, and hide the dimmed words of the hatchery behind where they lie over them.
/// </summary>
public sealed class LooksLevelUpNoticeJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void The_tips_of_a_demon_upgrade_finished_for_jewels_leave_its_notice_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-level-up-notice-{language}-{width}x{height}");
        DemonUpgradeJourneys.GiveKeeper(game, hourglasses: 0);
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        DemonUpgradeJourneys.OpenHatchery(game);
        DemonUpgradeJourneys.StartUpgrade(game, DemonUpgradeJourneys.Grimmaw);
        game.Tap(HatcheryController.instance!.settingView!.SpeedUpBtn!.SceneObject)
            .UntilDisplays(Game.Data.Localization.Get(HatcherySettingView.NoSpeedUpItemText)).Frames(5, drawn: false);
        DemonUpgradeJourneys.FinishForJewels(game, DemonUpgradeJourneys.Grimmaw);
        Assert.NotNull(DemonUpgradeJourneys.Notice);
        var tips = SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Where(t => t.SceneObject.ActiveInHierarchy).ToList();
        Assert.True(tips.Count == 2, $"{tips.Count} tip(s) on show with the notice, not the refused hourglass and the level reached");
        LookSteps.Look(game, "finished-for-jewels", faults);
        faults.AddRange(ScreenCheck.TipsClearOfPlates("finished-for-jewels"));
        faults.AddRange(ScreenCheck.TipsClearOfWords("finished-for-jewels"));
        faults.AddRange(ScreenCheck.TipsClearOfButtons("finished-for-jewels"));
        faults.AddRange(ScreenCheck.TipsHideWordsUnder("finished-for-jewels"));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
