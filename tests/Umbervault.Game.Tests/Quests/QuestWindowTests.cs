/*
 * Checks how the quest window's tabs present the lists given to them. The constructor loads texts
 * and three dungeon rows, empties the mission store and opens the window from its template. A test
 * first makes a tab active with SetPanelActive, then passes data through SetQuests or calls the
 * panel, and reads the panel's labels and quest lists. No controller or server takes part, so what
 * shows comes from the view's own logic.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Tests.Quests;

/// <summary>The quest window's views from its template, given lists as the controller would.</summary>
public class QuestWindowTests : UiTest
{
    readonly QuestPanelView view;

    public QuestWindowTests()
    {
        ShopWorld.Player(1);
        Localization.LoadCSV("key,EN\n50445,Progress\n9001,Build {MissionCondition}\n");
        StaticTableData.instance.SetMissionSettingList([.. new[] { 1L, 2, 3 }.Select(id => new MissionSetting { id = id, stage = 1, sort = id, condition = 1, name = 9001, toGameFunction = GameFunction.BuildMain })]);
        UserData.instance.userMissionData = new GetUserMissionACK();
        var window = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.QuestPath)!);
        UIMgrRoot(window);
        Frames(2);
        view = window.GetComponent<QuestPanelView>()!;
    }

    static void UIMgrRoot(SceneObject window) => Game.Core.ViewModels.UIMgr.AddViewToUIChild(window, SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!.Transform);

    /// <summary>
    /// The progress adds up from the finished stages: 3 for quest 1, none for quest 2, whose first
    /// stage is still open, and 2 for quest 3, which gives 5 against three quests. Quest 3, at
    /// status 2, moves to the recommended bar, and quest 1, at status 3, is left out, so the list
    /// keeps quest 2.
    /// </summary>
    [Fact]
    public void The_dungeon_tab_counts_finished_stages_and_shows_the_claimable_quest_up_next()
    {
        var store = UserData.instance.userMissionData.dungeonMission;
        store.AddRange([new DungeonMission { missionId = 1, stage = 3, status = 3 }, new DungeonMission { missionId = 2, stage = 1, status = 0 }, new DungeonMission { missionId = 3, stage = 2, status = 2 }]);
        view.SetPanelActive(QuestModel.QuestType.dungeon);
        view.SetQuests(store);
        var page = view.dungeonPanel!;

        Assert.EndsWith("5/3", page.uI!.dungeonQuestProgressLabel!.Text);
        // The bar must hold the stored object itself, not an equal copy.
        Assert.Same(store[2], page.recommendQuestBar!.dungeonQuest);
        Assert.Equal([2L], page.dungeonQuests.Select(q => q.missionId));
    }

    /// <summary>
    /// The one quest has status 3, so nothing is left to recommend; the bar must both hide and hold
    /// no quest.
    /// </summary>
    [Fact]
    public void Without_a_quest_up_next_the_recommended_bar_hides()
    {
        var store = UserData.instance.userMissionData.dungeonMission;
        store.Add(new DungeonMission { missionId = 1, stage = 1, status = 3 });
        view.SetPanelActive(QuestModel.QuestType.dungeon);
        view.SetQuests(store);
        Assert.False(view.dungeonPanel!.recommendQuestBar!.SceneObject.ActiveSelf);
        Assert.Null(view.dungeonPanel.recommendQuestBar.dungeonQuest);
    }

    /// <summary>
    /// The countdown needs both a guild and a reset time. The word to players without a guild
    /// depends on the guild alone.
    /// </summary>
    [Theory]
    [InlineData(false, 3600, false)]
    [InlineData(true, 3600, true)]
    [InlineData(true, 0, false)]
    public void The_guild_page_counts_to_its_reset_only_in_a_guild_with_a_reset_to_come(bool inGuild, long resetIn, bool counted)
    {
        if (inGuild) UserData.instance.SetGuildID("g1");
        view.SetPanelActive(QuestModel.QuestType.guild);
        // Zero is passed on as it is and means no reset to come; other values become a point in
        // server time.
        view.SetQuests(new List<GuildMission>(), resetIn == 0 ? 0 : UserData.instance.ServerTime + resetIn);
        Frames(1);
        var page = view.guildPanel!.uI!;

        Assert.Equal(!inGuild, page.joinGuildNotifyLabel!.ActiveInHierarchy);
        Assert.Equal(counted, page.guildResetTimeLabel!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Looks at the label twice: after 4 frames its scale is off 1, so the animation is under way,
    /// and 60 frames later it is back at 1 to two decimals.
    /// </summary>
    [Fact]
    public void The_daily_gain_springs_up_and_settles()
    {
        view.SetPanelActive(QuestModel.QuestType.daily);
        var page = view.dailyPanel!;
        page.ShowProgressQuestIncrease(30);
        Frames(4);
        var gain = page.uI!.progressQuestIncreaseLabel!;

        Assert.Equal("+30", gain.Text);
        Assert.True(gain.SceneObject.ActiveInHierarchy);
        // The animator state has the same name as the trigger that starts it.
        Assert.True(page.uI.progressQuestIncreaseAnimator!.GetCurrentStateInfo(0).IsName(UIQuestSubPanel.IncreaseTrigger));
        Assert.NotEqual(1f, gain.Transform.LocalScale.X, 2);
        Frames(60);
        Assert.Equal(1f, gain.Transform.LocalScale.X, 2);
    }
}
