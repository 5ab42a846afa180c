/*
 * Checks when the battle select panel lets an opponent search go ahead and how its action point
 * label follows the server clock. The constructor fills the shared player and tables with a level
 * 2 throne, 300 gold and a search price per level. Search then stores an army, builds a new panel
 * and reports whether the search callback ran. The action point test takes its player from
 * InvasionWorld instead.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tests.Ranking;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Army;

public class BattleSelectTests : GameTest
{
    const long Grunt = 1;

    public BattleSelectTests()
    {
        var player = UserData.instance;
        // The gold equals the level 2 price exactly, so the search below also shows that having
        // just enough is accepted.
        player.userOwnedResources = new UserOwnedResourcesData { gold = new ResourcesValueWithMaxValue(300, 5000, false) };
        player.SetUserArchList([new Architecture { BuildingUID = 1, BuildingID = UserData.DemonThroneBuildingId, LV = 2 }]);
        player.SetUserDungeonData(player.GetUserDungeonData());
        // The throne's LV picks the row: level 2 costs 300, not the 100 of level 1.
        StaticTableData.instance.SetSearchOpponentCostSettingList([new() { dungeonLevel = 1, costGold = 100 }, new() { dungeonLevel = 2, costGold = 300 }]);
        StaticTableData.instance.SetHybridSettingList([new() { id = Grunt, cost = 1, produceTime = 10 }]);
    }

    static bool Search(params UserHybrid[] army)
    {
        var troops = new UserHybridData();
        troops.battleUserHybridList.AddRange(army);
        UserData.instance.SetUserHybridData(troops);
        var panel = new SceneObject("Battle select");
        panel.AddComponent<BattleSelectView>();
        var select = panel.AddComponent<BattleSelectController>();
        bool searched = false;
        select.SetSearchOpponent(() => searched = true);
        select.ToSearchOpponent();
        return searched;
    }

    [Fact]
    public void A_search_costs_the_throne_levels_gold_and_needs_a_trained_army()
    {
        Assert.Equal(300, BattleSelectController.GetSearchOpponentCostGold());
        Assert.True(Search(new UserHybrid { hybridId = Grunt, count = 2, level = 1 }));
        Assert.Equal(300, UserData.instance.userOwnedResources!.gold!.value); // the panel spends nothing itself
        // No arguments means an empty army, which is refused although the gold would still cover
        // the price.
        Assert.False(Search());
    }

    [Fact]
    public void The_action_points_follow_the_server_clock_from_the_first_frame_over_what_the_opener_wrote()
    {
        // Three full intervals have passed since the stamp, giving 10 + 3 = 13; the 5 left over is
        // not enough for another point.
        var player = InvasionWorld.Player(ap: 10, maxAp: 20, stampAgo: 3 * InvasionWorld.Interval + 5);
        var panel = new SceneObject("Battle select");
        var view = panel.AddComponent<BattleSelectView>();
        var label = new SceneObject("AP");
        label.Transform.SetParent(panel.Transform, false);
        view.ap = label.AddComponent<Label>();
        var select = panel.AddComponent<BattleSelectController>();
        select.SetViewAp(72, 72);
        Assert.Equal("72/72", view.ap.Text);

        Frames(1);
        Assert.Equal("13/20", view.ap.Text);

        // Two intervals more make five since the stamp, so the label reads 10 + 5 = 15, still
        // under the maximum of 20.
        player.SetServerTimeStamp(InvasionWorld.Now + 2 * InvasionWorld.Interval);
        Frames(1);
        Assert.Equal("15/20", view.ap.Text);
    }
}
