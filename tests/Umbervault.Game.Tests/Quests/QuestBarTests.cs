/*
 * Checks what one quest bar shows for dungeon, daily and guild quests: title, count, goal, slider,
 * reward icons and the go-to and reward buttons. The constructor fixes the server clock, loads
 * small text and settings tables, opens the quest window from its template and borrows the
 * recommended bar of its dungeon page. Tests hand quests straight to RefreshQuest and read the
 * bar's labels. Quests find their settings row by mission id, so ids used here must match the
 * tables, except 99, which has no row on purpose.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Tests.Quests;

/// <summary>One bar of the quest window, taken from its template and handed quests as the window hands them.</summary>
public class QuestBarTests : UiTest
{
    /// <summary>
    /// The server time the tests start from; goal times are given relative to it, so countdowns do
    /// not depend on the machine's clock.
    /// </summary>
    const long Now = 100_000;
    readonly QuestBarController bar;

    public QuestBarTests()
    {
        ShopWorld.Player(1);
        UserData.instance.SetServerTimeStamp(Now);
        Localization.LoadCSV("key,EN\n9001,Build {MissionCondition}\n9002,Win battles (y/x)\n9003,Guard the hall\n");
        // Row 1 leads to a game function and pays a full reward, row 2 leads nowhere and has two
        // half-filled reward slots, and row 5 has a goal large enough to need a thousands mark.
        StaticTableData.instance.SetMissionSettingList(
        [
            new MissionSetting { id = 1, stage = 1, condition = 1, name = 9001, missionType = MissionType.ConstructBuilding, toGameFunction = GameFunction.BuildMain, item1ID = 7, item1Count = 2 },
            new MissionSetting { id = 2, stage = 1, condition = 4, name = 9001, missionType = MissionType.BuildingLevelUp, toGameFunction = GameFunction.None, item1ID = 5, item1Count = 0, item2ID = 0, item2Count = 3 },
            new MissionSetting { id = 5, stage = 1, condition = 10000, name = 9001, missionType = MissionType.AccumulationCollectGold, toGameFunction = GameFunction.None },
        ]);
        StaticTableData.instance.SetDailyMissionSettingList([new DailyMissionSetting { id = 3, name = 9002, toGameFunction = GameFunction.BattleSelect }]);
        StaticTableData.instance.SetGuildMissionSettingList([new GuildMissionSetting { id = 4, time = 3600, name = 9003 }]);
        UserData.instance.userMissionData = new GetUserMissionACK();
        var window = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.QuestPath)!);
        Game.Core.ViewModels.UIMgr.AddViewToUIChild(window, SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!.Transform);
        Frames(2);
        bar = window.GetComponent<QuestPanelView>()!.dungeonPanel!.recommendQuestBar!;
        // Switched on by hand, because these tests give the window no quest list that would do it.
        bar.SceneObject.SetActive(true);
    }

    UIQuestBar UI => bar.view!.uI!;

    (string Title, string Value, string Max, bool GoTo, bool Reward) Shown() =>
        (UI.titleLabel!.Text, UI.progressValueLabel!.Text, UI.progressMaxValueLabel!.Text, UI.goToButton!.SceneObject.ActiveSelf, UI.rewardButton!.SceneObject.ActiveSelf);

    /// <summary>
    /// A construction quest ignores its raw progress of 7: it reads 0 at status 0 and 1 at status
    /// 2. The other kinds show their progress as it is, so 2500 becomes "2,500". The go-to button
    /// shows for row 1 while unfinished, and the reward button takes its place at status 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 7, "0", true, false)]
    [InlineData(1, 2, 7, "1", false, true)]
    [InlineData(2, 1, 3, "3", false, false)]
    [InlineData(5, 1, 2500, "2,500", false, false)]
    public void A_dungeon_quest_counts_a_building_only_once_done_and_goes_only_where_its_row_leads(
        long id, int status, int progress, string value, bool goTo, bool reward)
    {
        bar.RefreshQuest(new DungeonMission { missionId = id, stage = 1, status = status, valueProgress = progress });
        // A goal of thousands reads with its marks, in the title as in the count.
        string max = id switch { 1 => "/1", 2 => "/4", _ => "/10,000" };
        // The title carries the goal without its slash: "/10,000" gives "Build 10,000".
        Assert.Equal(($"Build {max[1..]}", value, max, goTo, reward), Shown());
    }

    /// <summary>
    /// In row 2 the first slot has an item but a count of 0, and the second a count of 3 but item
    /// 0. Either half missing makes the slot empty.
    /// </summary>
    [Fact]
    public void Empty_reward_slots_give_no_icon()
    {
        bar.RefreshQuest(new DungeonMission { missionId = 2, stage = 1 });
        Assert.Equal(0, UI.rewardGrid!.ChildCount);
    }

    /// <summary>
    /// The name in the table ends in "(y/x)", which must not reach the title, as the count has
    /// labels of its own: "1" and "/5".
    /// </summary>
    [Fact]
    public void A_daily_quest_loses_its_count_mark()
    {
        bar.RefreshQuest(new DailyMission { missionId = 3, times = 1, goal = 5 });
        Assert.Equal(("Win battles", "1", "/5", true, false), Shown());
    }

    /// <summary>
    /// The quest takes 3600 seconds and has 3000 left, so 600 have passed and the slider stands at
    /// 600 / 3600 = 1/6.
    /// </summary>
    [Fact]
    public void A_running_guild_quest_counts_down_and_is_done_on_the_client_when_its_time_is_up()
    {
        var quest = new GuildMission { missionId = 4, status = MissionStates.Running, goalTime = Now + 3000 };
        UserData.instance.userMissionData.guildMission.Add(quest);
        bar.RefreshQuest(quest);
        Assert.Equal(CommonFunction.TimeToString(3000), UI.progressValueLabel!.Text);
        Assert.Equal(1 / 6f, UI.progressBarSlider!.Value, 3);

        // Moves the clock exactly to the goal time, leaving zero seconds. The update then sets the
        // quest object itself to done, with no server answer, and the reward button appears.
        UserData.instance.SetServerTimeStamp(Now + 3000);
        bar.UpdateGuildQuestRemainTime();

        Assert.Equal(MissionStates.Done, quest.status);
        Assert.Equal(1f, UI.progressBarSlider.Value, 3);
        Assert.Equal((false, true), (UI.goToButton!.SceneObject.ActiveSelf, UI.rewardButton!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The bar is given the unstarted quest in both cases; what differs is whether another one in
    /// the store is running. Either way it shows an empty slider and the full 3600 seconds from its
    /// row.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_guild_quest_can_be_started_only_while_none_runs(bool oneRunning, bool startShown)
    {
        var store = UserData.instance.userMissionData.guildMission;
        store.Add(new GuildMission { missionId = 4 });
        if (oneRunning) store.Add(new GuildMission { missionId = 4, status = MissionStates.Running, goalTime = Now + 60 });
        bar.RefreshQuest(store[0]);
        Assert.Equal(startShown, UI.goToButton!.SceneObject.ActiveSelf);
        Assert.Equal(0f, UI.progressBarSlider!.Value, 3);
        Assert.Equal(CommonFunction.TimeToString(3600), UI.progressValueLabel!.Text);
    }

    /// <summary>
    /// Bars are reused, so a quest without a settings row must clear what the quest before it drew.
    /// Mission 99 is in none of the tables.
    /// </summary>
    [Fact]
    public void A_reused_bar_shows_nothing_of_its_last_quest_when_the_next_has_no_row()
    {
        // Each row-less quest follows a drawn one with a title, a count, a reward icon and a claim button.
        (Action Draw, (string, string, string, bool, bool) Shown)[] cases =
        [
            (() => bar.RefreshQuest(new DungeonMission { missionId = 99, stage = 1, status = MissionStates.Done }), ("", "", "", false, false)),
            (() => bar.RefreshQuest(new GuildMission { missionId = 99, status = MissionStates.Done }), ("", "", "", false, false)),
            // A daily quest keeps its own count and claim, but no title or icons of the quest before it.
            (() => bar.RefreshQuest(new DailyMission { missionId = 99, times = 1, goal = 5, status = MissionStates.Done }), ("", "1", "/5", false, true)),
        ];
        foreach (var (draw, shown) in cases)
        {
            // Draws a complete quest before every case and checks it, so that the blanks asserted
            // afterwards are known to come from clearing.
            bar.RefreshQuest(new DungeonMission { missionId = 1, stage = 1, status = MissionStates.Done });
            Assert.Equal(("Build 1", "1", "/1", false, true), Shown());
            Assert.Equal(1, UI.rewardGrid!.ChildCount);

            draw();
            Assert.Equal(shown, Shown());
            Assert.Equal(0, UI.rewardGrid.ChildCount);
        }
    }

    /// <summary>
    /// The dungeon quest comes first to turn the goal label on, which the guild quest then has to
    /// hide again.
    /// </summary>
    [Fact]
    public void A_claimed_guild_quest_after_a_count_shows_a_full_bar_and_no_count()
    {
        bar.RefreshQuest(new DungeonMission { missionId = 2, stage = 1, valueProgress = 1 });
        // The status just past done: nothing is left to start or to claim, so both buttons are
        // hidden and the time reads zero.
        bar.RefreshQuest(new GuildMission { missionId = 4, status = MissionStates.Done + 1 });
        Assert.Equal(1f, UI.progressBarSlider!.Value, 3);
        Assert.Equal(CommonFunction.TimeToString(0), UI.progressValueLabel!.Text);
        Assert.False(UI.progressMaxValueLabel!.SceneObject.ActiveSelf);
        Assert.Equal((false, false), (UI.goToButton!.SceneObject.ActiveSelf, UI.rewardButton!.SceneObject.ActiveSelf));
    }
}
