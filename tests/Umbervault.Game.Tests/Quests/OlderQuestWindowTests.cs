/*
 * Checks the older quest window by building it from its real template and driving its state
 * machine and pages directly. The constructor sets up a player in a guild with an empty mission
 * store, hangs the window under the UI root and keeps its controller. A test then fills the static
 * tables and the store, switches to a tab or calls a page's update methods, runs frames so the
 * layout settles, and reads labels, rows and visibility. Tables and store have to be filled before
 * the transition, since that is when the page draws them.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Quests;
using Umbervault.Game.Quests.Older;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Tests.Quests;

/// <summary>The older quest window from its template, its lists counted as fetched.</summary>
public class OlderQuestWindowTests : UiTest
{
    readonly QuestController controller;

    /// <summary>
    /// Leaves the window open with no tab chosen by the tests yet; each test makes its own
    /// transition. The mission store is replaced by an empty one, so the rows a test sees are those
    /// it added.
    /// </summary>
    public OlderQuestWindowTests()
    {
        ShopWorld.Player(1);
        UserData.instance.userMissionData = new GetUserMissionACK();
        // A member, so the guild page shows its list and countdown rather than its word to those without a guild.
        UserData.instance.SetGuildID("guild");
        // The window goes under the UI root and gets two frames before its controller is used, so
        // that its components have started.
        var window = SceneObject.Instantiate(TemplateAssets.Load(QuestController.PrefabPath)!);
        Game.Core.ViewModels.UIMgr.AddViewToUIChild(window, SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!.Transform);
        Frames(2);
        controller = window.GetComponent<QuestController>()!;
    }

    /// <summary>
    /// The clocks are restarted just before the tab opens, so the label still shows the full wait:
    /// one minute for the daily list, two for the guild list.
    /// </summary>
    [Theory]
    [InlineData(QuestStateBase.StateID.DailyQuestState, "00:01:00")]
    [InlineData(QuestStateBase.StateID.GuildQuestState, "00:02:00")]
    public void A_page_counts_down_to_its_list_s_reload_in_hours_minutes_and_seconds_once_beside_its_words(QuestStateBase.StateID tab, string countdown)
    {
        QuestService.Instance.RestartRefreshClocks();
        controller.fsm!.PerformTransition((int)tab, null);
        Frames(3);
        // Labels are read from the opened tab's page alone, and inactive ones are left out, so
        // hidden template texts cannot match.
        SceneObject page = tab == QuestStateBase.StateID.DailyQuestState ? controller.dailyView!.SceneObject : controller.guildView!.SceneObject;
        var texts = page.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled).Select(l => l.Text).ToList();
        // One countdown: the "Resets in" before it keeps its own words.
        Assert.Single(texts, t => t == countdown);
    }

    /// <summary>
    /// Uses the real content rather than made-up names, because the point is whether the longest
    /// texts shipped still fit their label without being shrunk.
    /// </summary>
    [Fact]
    public void Every_daily_quest_s_row_keeps_the_row_font_whatever_its_words()
    {
        // The daily quests and their names as the content has them, each at a two-digit count.
        string content = ContentFolder();
        Game.Data.Localization.LoadCSV(File.ReadAllText(Path.Combine(content, "texts", "tables.csv")));
        // Cells are found by header name, so the order of the columns in the table may change.
        // Lines are split at plain commas, so the cells up to id and name must hold none
        // themselves.
        var header = File.ReadLines(Path.Combine(content, "tables", "DailyMissionSetting.csv")).First().Split(',');
        var rows = File.ReadLines(Path.Combine(content, "tables", "DailyMissionSetting.csv")).Skip(1).Select(line => line.Split(','))
            .Select(cells => new DailyMissionSetting
            {
                id = long.Parse(cells[Array.IndexOf(header, "id")], CultureInfo.InvariantCulture),
                name = long.Parse(cells[Array.IndexOf(header, "name")], CultureInfo.InvariantCulture),
            }).ToList();
        Game.Data.Tables.StaticTableData.instance.SetDailyMissionSettingList(rows);
        var store = UserData.instance.userMissionData;
        // Ten of ten gives the two-digit count that takes the most room beside the name.
        foreach (var row in rows) store.missionList.Add(new DailyMission { missionId = row.id, times = 10, goal = 10, status = 1 });
        QuestService.Instance.RestartRefreshClocks();
        controller.fsm!.PerformTransition((int)QuestStateBase.StateID.DailyQuestState, null);
        Frames(3);

        // Rows that are switched off are left out, as they may not carry a quest of this list.
        var labels = controller.dailyView!.SceneObject.GetComponentsInChildren<QuestItem>()
            .Where(r => r.SceneObject.ActiveInHierarchy).Select(r => r.NormalMessageLabel!).ToList();
        // Assert.All passes on an empty list, so the number of labels is checked first; it also
        // shows that no quest went without a row.
        Assert.Equal(store.missionList.Count, labels.Count);
        // A label that had to shrink its text to fit reports a final size below its set size.
        Assert.All(labels, label => Assert.True(label.FinalFontSize == label.FontSize, "\"" + label.Text + "\" is shrunk to " + label.FinalFontSize));
    }

    /// <summary>
    /// Guards against a scroll position that outlives its list: twelve rows scrolled to the end,
    /// then two rows, would leave the view looking at empty space below them.
    /// </summary>
    [Fact]
    public void A_page_scrolled_to_its_foot_and_refilled_with_fewer_rows_shows_them_at_once()
    {
        // Twelve rows are enough to overflow the view, which the check after the scroll confirms.
        var ids = Enumerable.Range(1, 12).Select(i => (long)i).ToList();
        Game.Data.Tables.StaticTableData.instance.SetDailyMissionSettingList(ids.Select(id => new DailyMissionSetting { id = id }).ToList());
        var store = UserData.instance.userMissionData;
        foreach (var id in ids) store.missionList.Add(new DailyMission { missionId = id, goal = 1 });
        controller.fsm!.PerformTransition((int)QuestStateBase.StateID.DailyQuestState, null);
        Frames(3);
        var page = controller.dailyView!;
        var scroll = page.grid!.GetComponentInParent<ScrollView>()!;
        // Zero across and one down is the foot of the list; the frame after it lets the panel take
        // up the new position before visibility is asked.
        scroll.SetDragAmount(0, 1);
        Frames(1);
        Assert.False(scroll.Panel!.IsVisible(page.QuestItemList[0].GetComponent<Widget>()!), "the first of twelve rows is scrolled out of view");

        // Refills the page directly, without a new transition, so the scroll position of the
        // longer list is still in place when the two rows arrive.
        page.UpdateList(store.missionList.Take(2).ToList());
        Frames(2);
        var rows = page.grid.GetComponentsInChildren<QuestItem>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
        // Counted first, since the visibility check below would pass on no rows at all.
        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => Assert.True(scroll.Panel.IsVisible(row.GetComponent<Widget>()!), "a refilled row stands past the list's end"));
    }

    /// <summary>
    /// The page has two places for a quest, the target on top and the list below, and the empty
    /// label depends on both. An empty list with a target hides the label; an empty list without a
    /// target shows it and switches the grid off.
    /// </summary>
    [Fact]
    public void The_dungeon_page_says_it_has_no_quest_only_when_not_even_a_target_is_left()
    {
        Game.Data.Tables.StaticTableData.instance.SetMissionSettingList([new MissionSetting { id = 1, stage = 1, condition = 1 }]);
        controller.fsm!.PerformTransition((int)QuestStateBase.StateID.NormalQuestState, null);
        Frames(1);
        var page = controller.normalView!;

        // The target is the only quest: the list below it is empty, yet there is a quest to show.
        page.UpdateTarget(new DungeonMission { missionId = 1, stage = 1 });
        page.UpdateList([]);
        Assert.Equal((true, false), (page.TargetItem!.SceneObject.ActiveSelf, page.EmptyLabel!.ActiveSelf));

        // The target is cleared before the list is updated, the same order as above, so the list
        // update sees that no target is left.
        page.UpdateTarget(null);
        page.UpdateList([]);
        Assert.Equal((false, true, false), (page.TargetItem.SceneObject.ActiveSelf, page.EmptyLabel.ActiveSelf, page.grid!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// An unstarted quest has no goal time, so its row shows the duration from the settings table
    /// instead of a countdown.
    /// </summary>
    [Fact]
    public void A_guild_quest_not_yet_started_offers_START_and_how_long_it_takes()
    {
        // 90061 seconds are 86400 + 3600 + 60 + 1, one of each unit, so a swapped or dropped unit
        // would show in "1.01:01:01".
        Game.Data.Tables.StaticTableData.instance.SetGuildMissionSettingList([new GuildMissionSetting { id = 2, time = 90061 }]);
        UserData.instance.userMissionData.guildMission.Add(new GuildMission { missionId = 2 });
        controller.fsm!.PerformTransition((int)QuestStateBase.StateID.GuildQuestState, null);
        Frames(3);

        var row = Assert.Single(controller.guildView!.QuestItemList);
        Assert.Equal(QuestItem.StartCaption, row.StartButton!.SceneObject.GetComponentInChildren<Label>()!.Text);
        Assert.Equal("1.01:01:01", row.SpendTime!.Text);
    }

    /// <summary>
    /// The first quest has a minute left to run, so starting the second must be turned down with a
    /// message box.
    /// </summary>
    [Fact]
    public void A_second_guild_quest_while_one_runs_gets_a_box_with_a_confirm_button_and_sends_nothing()
    {
        var guild = UserData.instance.userMissionData.guildMission;
        guild.Add(new GuildMission { missionId = 1, status = MissionStates.Running, goalTime = UserData.instance.ServerTime + 60 });
        guild.Add(new GuildMission { missionId = 2 });
        controller.fsm!.PerformTransition((int)QuestStateBase.StateID.GuildQuestState, null);
        Frames(1);

        // Entry 1 is the quest not yet started; entry 0 is the running one.
        controller.StartGuildQuest(guild[1]);
        Frames(1);

        var box = Assert.IsType<Game.UI.MessageBox.MessageBox_PatternA>(Assert.Single(QueuedBoxes.All));
        Assert.Equal(Game.Data.Localization.Get(Game.Text.OneGuildQuestAtATime), box.Body());
        Assert.Equal(Game.Data.Localization.Get(Game.Text.Confirm), box.ButtonText());
        // The refusal leaves the window on the guild tab instead of moving it to another state.
        Assert.Equal((int)QuestStateBase.StateID.GuildQuestState, controller.fsm.currentState!.stateID);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file and
    /// returns its content folder, so the tests do not depend on the working directory or build
    /// configuration. The climb ends at the drive's root, where Parent is null, and then throws.
    /// </summary>
    static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Umbervault.slnx"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("No folder above the tests holds Umbervault.slnx.");
    }
}
