/*
 * Plays the daily and guild tabs of the quest window through taps, while operator calls supply
 * what would take a player long to earn: a pouch, a guild hall and a full activity count. OpenTab
 * and CloseQuests frame a visit to the window, and Claim runs a whole reward exchange until its
 * dialog is gone. The item and the hall are given before a relaunch, whereas the activity count is
 * set with the game running and the window closed. Window, DailyBar and the guild test's local
 * lookups search afresh on each use, since answers can replace the records behind the bars.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild;
using Umbervault.Game.Quests;
using Umbervault.Game.Shop.Backpack;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Journeys.Shop;

/// <summary>The daily tab's activity bar rising claim by claim, and a guild quest started, counted down and claimed.</summary>
public sealed class QuestTabsJourneys
{
    const long Login = 1, UseItem = 8, GoldPouch = 11001;

    /// <summary>
    /// Null means the window is not open, which CloseQuests waits for and OpenTab starts from.
    /// </summary>
    static QuestPanelController? Window => SceneObject.FindObjectOfType<QuestPanelController>();

    /// <summary>
    /// Must start from the home screen, because it taps the home button and waits for the dungeon
    /// tab, on which the window opens, before choosing another. The button picked by tab has to
    /// lead to type, or the second wait is not met.
    /// </summary>
    static void OpenTab(Journey game, Func<UIQuestPanel, Engine.Widgets.Button?> tab, QuestModel.QuestType type)
    {
        game.Tap(game.HomeButton("Quests")).Until(() => Window?.currentTab == QuestModel.QuestType.dungeon, "the quest window").Settle().Frames(20);
        game.Tap(tab(Window!.view!.uI!)!.SceneObject).Until(() => Window!.currentTab == type, $"the {type} tab").Settle().Frames(20);
    }

    static void CloseQuests(Journey game) =>
        game.Tap(Window!.view!.uI!.closeButton!.SceneObject).Until(() => Window is null && game.HomeReady, "the dungeon again").Frames(10);

    /// <summary>Claims the bar's reward, answering a question about full stores, and closes the reward dialog.</summary>
    static void Claim(Journey game, QuestBarController bar, string what)
    {
        game.Tap(bar.view!.uI!.rewardButton!.SceneObject).Frames(10);
        if (SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, $"the reward of {what}").Frames(20).Snap(what);
        // Waiting for the dialog to go matters for the next claim, which would otherwise take this
        // one's view for its own.
        game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<GetRewardView>() is null, "the reward to close").Settle().Frames(30);
    }

    /// <summary>Lets time pass with the window open, the player touching the tab now and then so the game does not take them for gone.</summary>
    static void WaitOut(Journey game, TimeSpan time)
    {
        var step = TimeSpan.FromMinutes(10);
        // The last step is cut to what remains: 25 minutes pass as 10, 10 and 5, and a zero time
        // skips nothing. The tap goes to the guild tab's button, so this wait belongs to that tab.
        for (var waited = TimeSpan.Zero; waited < time; waited += step)
            game.Skip(step < time - waited ? step : time - waited).Frames(5).Tap(Window!.view!.uI!.guildTabButton!.SceneObject).Frames(5);
    }

    /// <summary>
    /// Bars without a daily quest compare as null and drop out; First throws if no active bar
    /// carries the id.
    /// </summary>
    static QuestBarController DailyBar(long id) =>
        SceneObject.FindObjectsOfType<QuestBarController>().First(b => b.IsActiveAndEnabled && b.dailyQuest?.missionId == id);

    static int Activity => UserData.instance.userMissionData.dailyActivityPoint;

    [Fact]
    public void Each_daily_claim_raises_the_activity_bar() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveItemsAsync(UserData.instance.userAccountInfo!.userID, GoldPouch, 1).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // A pouch opened in the backpack does the day's item chore.
        game.Tap(game.HomeButton("Bag")).Until(() => BackpackController.instance?.fsm?.currentState is NormalItemState, "the backpack");
        game.Tap(SceneObject.FindObjectsOfType<ItemView>().First(v => v.item?.itemId == GoldPouch).SceneObject).Frames(5);
        game.Tap(BackpackController.instance!.view!.UseButton!.SceneObject).Frames(10);
        if (SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
        // Comparing with true lets three cases end the wait: no backpack data, no pouch record, or
        // a record whose amount has fallen to zero.
        game.Until(() => UserData.instance.userBackPackData?.Exists(p => p.itemId == GoldPouch && p.amount > 0) != true, "the pouch used").Settle().Frames(10);
        game.Back().Until(() => game.HomeReady, "the dungeon again").Frames(10);

        OpenTab(game, ui => ui.dailyTabButton, QuestModel.QuestType.daily);
        var tab = Window!.view!.uI!.dailyQuestPanel!;
        game.Snap("daily");
        int points = Activity;
        foreach (var (id, name) in new[] { (Login, "login"), (UseItem, "item") })
        {
            Claim(game, DailyBar(id), name);
            // Each of the two claims is worth 10 points. Starting from 0, the login claim expects
            // 10 and the item claim 20, so the label reads "10" and then "20".
            int expected = points + 10;
            game.Until(() => Activity == expected, $"the activity after the {name} claim");
            Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), tab.progressQuestPointLabel!.Text);
            // The slider runs from 0 to 1 over 100 points, so 20 points stand at 0.2, compared to
            // three decimals.
            Assert.Equal(expected / 100f, tab.progressQuestSlider!.Value, 3);
            points = expected;
        }
        game.Snap("activity");
        Assert.False(tab.progressQuestRewardButton!.SceneObject.ActiveInHierarchy, "the chest waits for a full bar");

        // The rest of the day's chores, done elsewhere, fill the bar; the tab shows it when opened again.
        CloseQuests(game);
        Assert.True(game.Operator.SetActivityPointsAsync(UserData.instance.userAccountInfo!.userID, 100).GetAwaiter().GetResult());
        OpenTab(game, ui => ui.dailyTabButton, QuestModel.QuestType.daily);
        // The window was closed and opened again, so the panel is taken from the new one.
        tab = Window!.view!.uI!.dailyQuestPanel!;
        game.Until(() => tab.progressQuestRewardButton!.SceneObject.ActiveInHierarchy, "the chest ready on a full bar").Snap("chest-ready");
        Assert.Equal("100", tab.progressQuestPointLabel!.Text);
        game.Tap(tab.progressQuestRewardButton!.SceneObject).Frames(10);
        if (SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { } full) game.Tap(full.confirmButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<GetRewardView>() is not null, "the chest's reward").Frames(20).Snap("chest");
        // The items are read before the confirm tap, since that tap closes the dialog holding
        // them.
        Assert.NotEmpty(game.Part<GetRewardView>().items);
        game.Tap(game.Part<GetRewardView>().confirmButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<GetRewardView>() is null, "the reward to close").Settle().Frames(30);
        // Done alone still means a chest waiting to be taken; only a status beyond it counts as
        // claimed.
        game.Until(() => UserData.instance.userMissionData.dailyActivityStatus > MissionStates.Done, "the chest claimed");
        Assert.False(tab.progressQuestRewardButton!.SceneObject.ActiveInHierarchy, "the chest is claimed once");
        CloseQuests(game);
    });

    [Fact]
    public void A_started_guild_quest_holds_back_the_others_counts_down_and_is_claimed_at_its_end() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A guild needs a hall to join from; the player then joins a computer guild.
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        GuildService.JoinGuild("guild-damp-cellar");
        game.Until(() => UserData.instance.HasGuild(), "joining the guild").Settle().Frames(20);
        // The guild greets its new member; the greeting is put aside first.
        while (game.Shows("MessageBox(Clone)")) game.Back().Frames(20);
        OpenTab(game, ui => ui.guildTabButton, QuestModel.QuestType.guild);
        // Opened from the dungeon tab, the guild tab still counts down to the day's reset.
        var reset = Window!.view!.uI!.guildQuestPanel!.guildResetTimeLabel!;
        Assert.True(reset.SceneObject.ActiveInHierarchy, "the guild tab's reset line shows");
        Assert.Matches(@"\d", reset.Text);
        var bars = SceneObject.FindObjectsOfType<QuestBarController>().Where(b => b.IsActiveAndEnabled && b.guildQuest is not null).ToList();
        // A visible go-to button marks a quest that can be started now, which is also how the
        // check after the start finds that none is left.
        var starts = bars.Where(b => b.view!.uI!.goToButton!.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(starts);
        game.Snap("guild-quests");

        // The shortest quest is chosen because its whole run time is waited out below in
        // ten-minute steps. The bar check needs a short one too: for 20 minutes to move an evenly
        // filling bar by more than 0.2, the run time must be under 100 minutes.
        var bar = starts.OrderBy(b => StaticTableData.instance.GetGuildMissionSetting(b.guildQuest!.missionId)!.time).First();
        long id = bar.guildQuest!.missionId;
        // A claim or start answer brings the whole list anew, so the quest is looked up by its id.
        GuildMission? Quest() => UserData.instance.userMissionData.guildMission.Find(q => q.missionId == id);
        // The pattern is false for a missing record as well, so the wait goes on if the list
        // briefly lacks the quest.
        game.Tap(bar.view!.uI!.goToButton!.SceneObject).Until(() => Quest() is { status: MissionStates.Running }, "the guild quest under way").Settle().Frames(20).Snap("started");
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<QuestBarController>(), b => b.IsActiveAndEnabled && b.guildQuest is not null && b.view!.uI!.goToButton!.SceneObject.ActiveInHierarchy);

        // The bar that draws the quest now (the start's answer brings new records) fills as its time runs.
        QuestBarController Shown() => SceneObject.FindObjectsOfType<QuestBarController>().First(b => b.IsActiveAndEnabled && b.guildQuest?.missionId == id);
        float before = Shown().view!.uI!.progressBarSlider!.Value;
        string left = Shown().view!.uI!.progressValueLabel!.Text;
        WaitOut(game, TimeSpan.FromMinutes(20));
        Assert.True(Shown().view!.uI!.progressBarSlider!.Value > before + 0.2f, $"the bar fills: {before} then {Shown().view!.uI!.progressBarSlider!.Value}");
        Assert.NotEqual(left, Shown().view!.uI!.progressValueLabel!.Text);
        long time = StaticTableData.instance.GetGuildMissionSetting(id)!.time;
        // The full run time is waited on top of the 20 minutes already gone, so the end is surely
        // passed: a 3600-second quest gets 4800 seconds in all.
        WaitOut(game, TimeSpan.FromSeconds(time));
        game.Until(() => Shown().view!.uI!.rewardButton!.SceneObject.ActiveInHierarchy, "the guild quest claimable").Frames(20).Snap("claimable");
        Claim(game, Shown(), "guild-reward");
        // Two outcomes pass: the quest has left the list, or it is still there with a claimed
        // status.
        Assert.True(Quest() is not { } claimed || MissionStates.IsClaimed(claimed.status), "the guild quest claimed");
        CloseQuests(game);
    });
}
