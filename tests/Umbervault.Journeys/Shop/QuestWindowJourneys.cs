/*
 * Checks two states of the quest window: several finished quests claimed with one tap, and the
 * guild tab of a player without a guild. OpenQuests leads both tests from the home screen to the
 * dungeon tab, and the first test compares Waiting before and after the claim. The throne is
 * raised before a relaunch, so the window opens with the extra quest already finished.
 */
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Journeys.Shop;

/// <summary>The quest window's tabs: claiming everything at once, and the guild tab of a lord without a guild.</summary>
public sealed class QuestWindowJourneys
{
    static QuestPanelController? Window => SceneObject.FindObjectOfType<QuestPanelController>();

    static void OpenQuests(Journey game) =>
        game.Tap(game.HomeButton("Quests")).Until(() => Window?.currentTab == QuestModel.QuestType.dungeon, "the quest window").Frames(20);

    /// <summary>
    /// Counts finished quests not yet claimed, read anew each time, so a complete claim brings it
    /// to 0.
    /// </summary>
    static int Waiting => UserData.instance.userMissionData.dungeonMission.Count(q => q.status == MissionStates.Done);

    [Fact]
    public void Get_all_pays_every_finished_quest_in_one_dialog_and_clears_the_tab_s_dot() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A second finished quest besides the tutorial's: the throne at level 2.
        Assert.True(game.Operator.RaiseThroneAsync(UserData.instance.userAccountInfo!.userID, 2).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenQuests(game);
        var ui = Window!.view!.uI!;
        // Both quests must be waiting before the tap, or the dialog would have nothing to merge.
        game.Until(() => Waiting >= 2, "two finished quests").Snap("several-done");
        Assert.True(ui.dungeonTabNotifySprite!.ActiveInHierarchy, "the dungeon tab's dot");

        game.Tap(ui.getAllRewardButton!.SceneObject).Frames(10);
        // Full stores ask first.
        if (SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, "the merged rewards").Frames(20).Snap("merged");
        Assert.True(game.Part<GetRewardView>().items.Count >= 2, "the rewards of both quests in one dialog");
        // The two checks that follow do not wait, so these forty frames are what gives the count
        // and the dot time to change.
        game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Frames(40);
        Assert.Equal(0, Waiting);
        Assert.False(ui.dungeonTabNotifySprite.ActiveInHierarchy, "the dot cleared");
    });

    [Fact]
    public void The_guild_tab_of_a_lord_without_a_guild_says_to_join_one() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenQuests(game);
        var window = Window!;
        game.Tap(window.view!.uI!.guildTabButton!.SceneObject).Until(() => window.currentTab == QuestModel.QuestType.guild, "the guild tab").Settle().Frames(20);
        // Relies on the player of Journey.AtHome belonging to no guild.
        Assert.True(window.view.uI.guildQuestPanel!.joinGuildNotifyLabel!.ActiveInHierarchy, "the join notice");
        game.Snap("guild-tab");
    });
}
