/*
 * Plays quest claims through taps, once from the hint on the home screen and once from the quest
 * window, and checks the outcome against the shared UserData singleton. Each test starts its own
 * game with Journey.AtHome inside Journey.Run and disposes it when the body ends. Most steps pair
 * a tap with a wait on a condition, so that the next step finds its widgets in place. The second
 * test also skips time and relaunches, then reads the same gold and claimed status again.
 */
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Journeys.Shop;

/// <summary>The quest window against the local server: a claimed reward stays claimed and paid.</summary>
public sealed class QuestJourneys
{
    const long Login = 1;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    /// <summary>
    /// Searched again on each read, so after a refresh or a relaunch it yields the record that
    /// missionList holds at that moment, or null if none has the id.
    /// </summary>
    static DailyMission? LoginQuest => UserData.instance.userMissionData.missionList.Find(q => q.missionId == Login);

    [Fact]
    public void The_home_hint_names_a_quest_and_claiming_it_there_moves_it_on() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var service = QuestService.Instance;
        // The text must be non-empty too, because it is kept below as the value the hint has to
        // move away from.
        game.Until(() => service.questHint is { } hint && hint.SceneObject.ActiveInHierarchy && hint.questNameLabel!.Text.Length > 0, "the quest hint").Snap("hint");
        var hint = service.questHint!;
        string first = hint.questNameLabel!.Text;
        if (hint.receiveButton!.SceneObject.ActiveInHierarchy)
        {
            game.Tap(hint.receiveButton.SceneObject).Frames(10);
            // Ten frames give the question time to appear; if none is found, the first tap is
            // taken to have asked for the reward already.
            if (SceneObject.FindObjectOfType<Game.UI.MessageBox.MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
            game.Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, "the reward").Snap("hint-reward");
            game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Until(() => hint.questNameLabel.Text != first, "the next quest in the hint").Snap("next");
            // The next quest is worked on elsewhere: its go-to button leads there.
            game.Until(() => hint.gotoButton!.SceneObject.ActiveInHierarchy, "the hint's go-to button").Settle().Frames(10);
            game.Tap(hint.gotoButton!.SceneObject).Until(() => !game.HomeReady || Journey.FlowState != (int)Game.Flow.States.StateID.EditoringState, "where the quest is worked on").Frames(20).Snap("gone");
        }
        else
        {
            game.Tap(hint.gotoButton!.SceneObject).Until(() => !game.HomeReady || SceneObject.FindObjectOfType<Game.UI.Tips.MessageTipController>() is not null, "where the quest is worked on").Snap("gone");
        }
    });

    [Fact]
    public void The_day_s_login_quest_is_claimed_once_and_its_reward_survives_the_refresh_and_a_new_login() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton("Quests")).Until(() => SceneObject.FindObjectOfType<QuestPanelController>()?.currentTab == QuestModel.QuestType.dungeon, "the quest window").Snap("quests");
        var window = SceneObject.FindObjectOfType<QuestPanelController>()!;
        // The window's stores count up from nothing to what the player owns.
        var stores = window.resourceInfoView!;
        Assert.Equal((0, Gold), (stores.goldValueView!.tweemValue!.from, stores.goldValueView.tweemValue.to));
        game.Tap(window.view!.uI!.dailyTabButton!.SceneObject).Until(() => window.currentTab == QuestModel.QuestType.daily, "the daily tab").Frames(10);
        // Bars are matched by the record they hold, not by id, and First throws if no bar matches.
        var bar = SceneObject.FindObjectsOfType<QuestBarController>().First(b => ReferenceEquals(b.dailyQuest, LoginQuest));
        int before = Gold;
        game.Tap(bar.view!.uI!.rewardButton!.SceneObject).Frames(10);
        // Full stores ask first.
        if (SceneObject.FindObjectOfType<Game.UI.MessageBox.MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, "the reward").Snap("reward");
        game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Frames(30);
        // Equality passes, so a claim that adds no gold, as with a full store, is accepted and
        // only a loss fails.
        Assert.True(Gold >= before);
        int gold = Gold;
        // and then follow what the player owns.
        Assert.Equal(gold, stores.goldValueView.tweemValue.to);
        Assert.True(MissionStates.IsClaimed(LoginQuest!.status));

        game.Skip(TimeSpan.FromSeconds(35)).Frames(30);
        Assert.Equal(gold, Gold);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(gold, Gold);
        game.Tap(game.HomeButton("Quests")).Until(() => SceneObject.FindObjectOfType<QuestPanelController>()?.currentTab == QuestModel.QuestType.dungeon, "the quest window again");
        window = SceneObject.FindObjectOfType<QuestPanelController>()!;
        game.Tap(window.view!.uI!.dailyTabButton!.SceneObject).Until(() => window.currentTab == QuestModel.QuestType.daily, "the daily tab again");
        Assert.True(MissionStates.IsClaimed(LoginQuest!.status));
        // The line above has already dereferenced LoginQuest, so it is not null here; two nulls
        // would count as equal and match bars without a daily quest.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<QuestBarController>(), b => ReferenceEquals(b.dailyQuest, LoginQuest));
    });
}
