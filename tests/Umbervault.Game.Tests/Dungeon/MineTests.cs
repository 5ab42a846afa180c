/*
 * Drives mine controllers through the notifications that the game sends them and checks what goes
 * to the server and what its answers change. A test tells a mine of a tap, an unlock or an
 * upgrade, reads the recorded requests in Sent, and then plays the server by calling a stored
 * callback from CollectAnswers or UnlockAnswers. The order matters: a callback exists only after
 * its request was sent, and the user data it writes to must be in place before it is called. Other
 * tests cover where troops may be put down, targeting and patrols.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.Overhead;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class MineTests : BuildingTest
{
    public MineTests()
    {
        // At 10 gold per 60 s, the 600 s used in the last test come to 100.
        StaticTableData.instance.SetMineProduceSettingList([new MineProduceSetting
        {
            id = GoldMine, lv = 1, produceResourceType = ResourceType.Gold, produceMinimum = 10, produceTime = 60, resourceMaximum = 1000,
        }]);
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        // Text 1414 is the tip that a tap shows when the storage is full.
        Localization.LoadCSV("key,EN\n1414,The vault is full\n");
    }

    static void Tell(BuildingController bc, NormalEventArgs.Action action) => bc.OnNotification(null, NormalEventArgs.GetInstance([action]));

    /// <summary>
    /// Sets the stock by hand, so a tap can be tested with an exact amount without running the
    /// clock.
    /// </summary>
    ResourceController MineWithBubble(int stock)
    {
        var mine = OpenMine(10, 10);
        ViewOf(mine).bubble = new SceneObject("Bubble").AddComponent<ResBubbleView>();
        mine.GetResourceModel()!.resourceCount = stock;
        return mine;
    }

    [Fact]
    public void Troops_are_put_down_at_open_mines_the_throne_reaches()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        // No throne stands yet, and without one to reach the mine accepts troops.
        var alone = OpenMine(30, 30);
        Assert.True(alone.IsCanPutSolider());

        // Column 19 stays solid rock and cuts the map in two. The throne at column 5 can reach the
        // mine at (20, 5) but not the one at column 30. The locked mine is on the throne's side,
        // so its status alone refuses the troops.
        RockAllBut((row, col) => col != 19);
        Map.ChangeMap();
        Heart(5, 5);
        var near = OpenMine(20, 5);
        var far = OpenMine(20, 30);
        var locked = OpenMine(30, 5, BuildingStatus.Disable);
        Assert.True(near.IsCanPutSolider());
        Assert.False(far.IsCanPutSolider());
        Assert.False(locked.IsCanPutSolider());
    }

    [Fact]
    public void Units_never_take_a_mine_for_a_target()
    {
        Assert.True(Game.Units.SceneLinks.IsMine(OpenMine(10, 10)));
        Assert.False(Game.Units.SceneLinks.IsMine(Room(GoldRoom, 20, 20)));
    }

    [Theory]
    [InlineData(BuildingStatus.Default, true)]
    [InlineData(BuildingStatus.Upgrade, false)]
    [InlineData(BuildingStatus.Disable, false)]
    public void Defenders_patrol_only_to_open_mines_not_being_upgraded(BuildingStatus status, bool patrol) =>
        Assert.Equal(patrol, Make<ResourceModel, ResourceController>(GoldMine, 10, 10, status: status, start: false).IsPatrol());

    [Fact]
    public void A_tap_collects_what_the_storage_can_take_once_and_the_answer_pays_it()
    {
        Gold(800, 1000);
        var mine = MineWithBubble(500);
        Tell(mine, NormalEventArgs.Action.ResBuildingClick);
        // The first tap set isSend, so this one must send nothing. The request asks for 200, the
        // room left between 800 and 1000, and not for the 500 in stock.
        Tell(mine, NormalEventArgs.Action.ResBuildingClick);
        Assert.Equal(["11008 200"], Sent);
        Assert.True(mine.isSend);

        var record = mine.buildModel.buildingState!;
        // The answer has to reach two records, the one the model holds and the one in the user's
        // list, so both are checked for the new EndTime.
        UserData.instance.buildingStructList = [Record(GoldMine, 10, 10)];
        CollectAnswers[0](Envelopes.Command(CMD_ID.DungeonCollectResources, new DungeonCollectResourcesACK
        {
            collectedResource = 200,
            architecture = new Architecture { BuildingUID = record.BuildingUID, BuildingID = GoldMine, LV = 1, Status = 1, EndTime = 999_940 },
        }), mine.GetResourceModel()!);

        // The answer clears isSend, so the mine can be collected again. Gold goes from 800 to 1000
        // and the stock from 500 to 300.
        Assert.False(mine.isSend);
        Assert.Equal(1000, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal(300, mine.GetResourceModel()!.resourceCount);
        Assert.Equal(999_940, record.EndTime);
        Assert.Equal(999_940, UserData.instance.buildingStructList[0].EndTime);
    }

    [Fact]
    public void With_nothing_to_take_a_full_storage_says_so_and_a_free_one_says_nothing()
    {
        Gold(1000, 1000);
        var full = MineWithBubble(500);
        Tell(full, NormalEventArgs.Action.ResBuildingClick);
        Frames(1);
        Assert.Empty(Sent);
        Assert.Equal(["The vault is full"], ShownTips.Normal);

        // Here the storage has room for 900 but the mine is empty, so the tap neither sends nor
        // warns. The single tip counted below is still the one from the full storage.
        Gold(100, 1000);
        var empty = MineWithBubble(0);
        Tell(empty, NormalEventArgs.Action.ResBuildingClick);
        Frames(1);
        Assert.Empty(Sent);
        Assert.Single(ShownTips.Normal);
    }

    [Fact]
    public void A_second_unlock_press_before_the_answer_sends_and_pays_nothing()
    {
        var mine = OpenMine(10, 10, BuildingStatus.Disable);
        Assert.False(mine.IsUnlockPending());
        Tell(mine, NormalEventArgs.Action.BuildingResourceOpen);
        // The pending mark is set as the request goes out, without waiting for the answer, and
        // that is what stops the second press.
        Assert.True(mine.IsUnlockPending());
        Tell(mine, NormalEventArgs.Action.BuildingResourceOpen);
        Assert.Equal(["11009 1"], Sent);
    }

    /// <summary>
    /// The mine stands at row 10, column 10. A layout entry at column 10 leads the answer to it;
    /// one at column 11 points beside it, and the mine must stay locked.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_unlock_answer_opens_only_the_mine_standing_at_its_building(int layoutCol, bool opens)
    {
        new SceneObject("Main View").AddComponent<MainGameView>();
        var bar = SceneObject.Instantiate(Templates.Get(EditorUIView.PrefabPath)!).GetComponent<EditorUIView>()!.buidingInfoUIView!;
        bar.SceneObject.SetActive(true); // the player pressed the unlock button on it
        var mine = OpenMine(10, 10, BuildingStatus.Disable);
        int uid = mine.GetBuildingUID() is var u ? (int)u : 0;
        // The answer names a building by its UID only, and this layout turns the UID into a place
        // on the map: PositionX is the column and PositionY the row.
        UserData.instance.userLayoutStruct = [new LayoutStruct { BuildingUID = uid, PositionX = layoutCol, PositionY = 10 }];
        UserData.instance.buildingStructList = [Record(GoldMine, 10, 10, status: BuildingStatus.Disable)];
        Tell(mine, NormalEventArgs.Action.BuildingResourceOpen);

        UnlockAnswers[0](Envelopes.Command(CMD_ID.DungeonUnlockMine, new DungeonUnlockMineACK
        {
            architecture = new Architecture { BuildingUID = uid, BuildingID = GoldMine, LV = 1, Status = (int)BuildingStatus.Default, EndTime = 1_000_000 },
        }));

        Assert.Equal(opens ? StateID.ResourceNormalState : StateID.ResourceDisableState, State(mine));
        Assert.Equal(opens ? BuildingStatus.Default : BuildingStatus.Disable, mine.GetBuildingStatus());
        // The home screen's bar shows the open mine's two buttons, whichever building stands at the answer's place.
        Assert.Equal([ButtonType.Button_Upgrade, ButtonType.Button_Information],
            Enum.GetValues<ButtonType>().Where(type => bar.GetButton(type) is { SceneObject.ActiveSelf: true }));
        // An open mine ignores the press, so one request remains. The mine that stayed locked
        // sends a second one, which shows that the answer ended its pending state even though it
        // opened nothing.
        Tell(mine, NormalEventArgs.Action.BuildingResourceOpen);
        Assert.Equal(opens ? 1 : 2, Sent.Count);
    }

    [Fact]
    public void An_open_mine_fills_with_the_clock_at_home_and_an_upgrade_takes_it_to_construction()
    {
        var mine = OpenMine(10, 10);
        // The test clock stands at 1,000,000, so 600 s are ten periods of 60 s and 10 × 10 = 100.
        // One frame is enough for the controller to update the count itself.
        mine.buildModel.buildingState!.EndTime = 1_000_000 - 600;
        Frames(1);
        Assert.Equal(100, mine.GetResourceModel()!.resourceCount);
        // An end time well ahead of the clock keeps the construction unfinished while the state is
        // read.
        mine.buildModel.buildingState.EndTime = 2_000_000;
        Tell(mine, NormalEventArgs.Action.BuildingUpLeveling);
        Assert.Equal(StateID.CreatingState, State(mine));
    }
}
