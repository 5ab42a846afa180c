using Umbervault.Engine.Widgets;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Journeys.Shop;

/// <summary>
/// The quest window's dungeon tab: the recommended quest and the overall progress above a list that scrolls
/// without gaps; a reward that full stores cannot hold asks first, and a claim holds after a new login.
/// </summary>
public sealed class QuestDungeonTabJourneys
{
    static QuestPanelController? Window => SceneObject.FindObjectOfType<QuestPanelController>();

    static int Jewels => UserData.instance.userOwnedResources!.jewels!.value;

    static DungeonMission? Quest(long id) => UserData.instance.userMissionData.dungeonMission.Find(q => q.missionId == id);

    static void OpenQuests(Journey game) =>
        game.Tap(game.HomeButton("Quests")).Until(() => Window?.currentTab == QuestModel.QuestType.dungeon, "the quest window").Settle().Frames(20);

    static string Title(QuestBarController bar) => bar.view!.uI!.titleLabel!.Text;

    /// <summary>The list's bars that show inside its clip, top first (the screen's y runs upwards).</summary>
    static List<QuestBarController> InView(UIQuestSubPanel tab)
    {
        var clip = UiTools.ScreenRect(tab.gridScrollView!.SceneObject);
        return [.. tab.questBarGrid!.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveInHierarchy)
            .Select(o => (Bar: o.GetComponent<QuestBarController>(), Rect: UiTools.ScreenRect(o)))
            .Where(b => b.Bar is not null && b.Rect.YMax > clip.Y + 4 && b.Rect.Y < clip.YMax - 4).OrderByDescending(b => b.Rect.Y).Select(b => b.Bar!)];
    }

    /// <summary>Every bar that shows in the list's well stands whole in it, none cut through its words at the foot.</summary>
    static void AssertWhole(UIQuestSubPanel tab, string when)
    {
        var view = Looks.LookSteps.QuestListView(tab);
        var shown = InView(tab).Where(bar => UiTools.ScreenRect(bar.SceneObject) is var r && r.YMax > view.Y + 1 && r.Y < view.YMax - 1).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, bar => Assert.True(Looks.LookSteps.QuestBarShown(tab, bar.Transform), $"{when}: \"{Title(bar)}\" stands whole in the list"));
    }

    /// <summary>The bars in view stand one cell apart across the whole view, none missing between them.</summary>
    static void AssertNoGaps(UIQuestSubPanel tab, string when)
    {
        var clip = UiTools.ScreenRect(tab.gridScrollView!.SceneObject);
        var tops = tab.questBarGrid!.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveInHierarchy)
            .Select(o => UiTools.ScreenRect(o)).Where(r => r.YMax > clip.Y && r.Y < clip.YMax).Select(r => r.Y).Order().ToList();
        Assert.True(tops.Count >= 2, $"{when}: bars in view");
        float step = tops[1] - tops[0];
        for (int i = 2; i < tops.Count; i++)
            Assert.True(MathF.Abs(tops[i] - tops[i - 1] - step) < 2, $"{when}: a gap between bars at {string.Join(", ", tops)}");
        Assert.True(tops[0] <= clip.Y + step && tops[^1] + 2 * step >= clip.YMax, $"{when}: the bars fill the view {clip} ({string.Join(", ", tops)})");
    }

    [Fact]
    public void The_dungeon_tab_shows_its_recommendation_scrolls_whole_asks_before_overfilling_and_a_claim_holds_after_a_new_login() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenQuests(game);
        var ui = Window!.view!.uI!;
        var tab = ui.dungeonQuestPanel!;
        var recommended = tab.recommendQuestBar!.GetComponent<QuestBarController>()!;
        Assert.True(tab.recommendQuestBar.ActiveInHierarchy, "the recommended quest");
        Assert.NotNull(recommended.dungeonQuest);
        Assert.Matches(@"\d+/\d+", tab.dungeonQuestProgressLabel!.Text);
        game.Snap("dungeon-tab");

        // The wheel runs down the long list and back: no row is left out on the way.
        AssertNoGaps(tab, "at the top");
        string top = Title(InView(tab).First());
        // The well shows whole quests only, the next one waiting below its foot, and so it does turned down.
        AssertWhole(tab, "at the top");
        // The pointer rests on a quest's title, where a player reading the list would turn the wheel.
        game.MoveTo(game.Where(InView(tab)[1].view!.uI!.titleLabel!.SceneObject));
        for (int notch = 1; notch <= 6; notch++)
        {
            game.Wheel(-2).Frames(20);
            AssertNoGaps(tab, $"after {notch} turns down");
        }
        game.Snap("scrolled");
        AssertWhole(tab, "turned down");
        for (int notch = 1; notch <= 12; notch++) game.Wheel(2).Frames(20);
        AssertNoGaps(tab, "back at the top");
        Assert.Equal(top, Title(InView(tab).First()));

        // The tutorial's reward brings gold the full vault cannot hold: the box asks, and a cancel keeps the quest.
        long id = recommended.dungeonQuest!.missionId;
        Assert.True(MissionStates.IsWaiting(Quest(id)!.status), "the recommended quest is ready to claim");
        var claim = recommended.view!.uI!.rewardButton!;
        game.Tap(claim.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is not null, "the question before overfilling").Frames(10).Snap("asks-first");
        game.Tap(game.Part<MessageBox_PatternBView>().cancelButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is null, "the box to close").Frames(10);
        Assert.True(MissionStates.IsWaiting(Quest(id)!.status), "still claimable after the cancel");
        Assert.True(claim.SceneObject.ActiveInHierarchy, "the claim button stays");

        int jewels = Jewels;
        game.Tap(claim.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is not null, "the question again");
        game.Tap(game.Part<MessageBox_PatternBView>().confirmButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, "the reward").Frames(20);
        game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Until(() => Quest(id) is not { } q || !MissionStates.IsWaiting(q.status), "the quest claimed").Settle().Frames(20);
        Assert.True(Jewels > jewels, "the reward's jewels");
        int paid = Jewels;

        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(paid, Jewels);
        OpenQuests(game);
        Assert.True(Quest(id) is not { } again || !MissionStates.IsWaiting(again.status), "the claimed quest is not offered again");
    });
}
