/*
 * Runs NetController's send methods on a test dungeon against a scripted socket server and checks
 * both what is sent and what the game changes. The constructor connects, adds the controller,
 * records its notices and gives the player a known stock of resources. A test then builds a room
 * or wall, calls a send method, reads the request by its order of arrival and, where the reply
 * matters, returns one through Answer. Network work advances only as RunUntil ticks the game loop,
 * so waiting on a condition is part of each exchange. Charges and experience are often checked
 * before any reply, because they are applied on sending.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using BuildingState = Umbervault.Game.Dungeon.Fsm.Building.StateID;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Flow;

/// <summary>The game-action sender on a dungeon, with a scripted server that sees its requests.</summary>
public class NetControllerTests : BuildingTest
{
    readonly ScriptedSocketServer server = new();
    readonly NetController net;
    /// <summary>
    /// Notices in the order raised; comparing the whole list also catches a notice raised twice.
    /// </summary>
    readonly List<NetEventArgs.Action> raised = [];
    /// <summary>
    /// The same object as UserData's, so what the game charges or earns shows here directly.
    /// </summary>
    readonly UserOwnedResourcesData owned;

    public NetControllerTests()
    {
        bool open = false;
        NetworkManager.instance.EstablishConnection(ConnectionType.WebSocket, server.Url, () => open = true, () => { }, new ZEMPNetworkDataHandler());
        // The callback that sets open needs the loop to run, and the connection must be up before
        // a test sends anything.
        RunUntil(() => open);
        net = MainGameModel.instance!.SceneObject.AddComponent<NetController>();
        net.AddNotify((_, e) => raised.Add(((NetEventArgs)e).GetAction()));
        // Gold starts at 1000 of at most 5000 and jewels at 500; the sums in the tests count from
        // these.
        owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(1000, 5000, false),
            jewels = new ResourcesValue(500),
            exp = new ResourcesValueLong(0),
        };
        // Reaching level 2 earns 40 and level 3 earns 70; the different amounts show which level
        // was paid for.
        StaticTableData.instance.GetBuildingLevelSetting(GoldRoom, 2)!.expGet = 40;
        StaticTableData.instance.GetBuildingLevelSetting(GoldRoom, 3)!.expGet = 70;
    }

    /// <summary>
    /// Ticks the game loop until the condition holds, failing the test after ten seconds. The
    /// condition is checked before the first tick, so one that already holds returns with nothing
    /// processed.
    /// </summary>
    static void RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// The index counts from zero in order of arrival over the whole test, so an extra or missing
    /// send shifts the later ones.
    /// </summary>
    ProtocolMessageClient Request(int index)
    {
        RunUntil(() => server.Received.Count > index);
        return GameSerializer.Deserialize<ProtocolMessageClient>(server.Received.ElementAt(index));
    }

    /// <summary>
    /// Decodes the first command of the envelope; absent data is read as an empty array.
    /// </summary>
    static T Body<T>(ProtocolMessageClient request) => GameSerializer.Deserialize<T>(request.command[0].Data ?? []);

    /// <summary>
    /// Replies with success under the request's own serial id and command type, then waits. The
    /// handled condition must be false before the reply, or this returns before the reply has been
    /// processed.
    /// </summary>
    void Answer(ProtocolMessageClient request, object body, Func<bool> handled)
    {
        server.Send(Envelopes.Answer(request.requestSerialId, StatusCode.Success, Envelopes.Command(request.command[0].Type, body)));
        RunUntil(handled);
    }

    [Fact]
    public void A_new_room_costs_at_once_waits_for_its_record_and_joins_the_players_buildings_but_a_wall_does_not()
    {
        UserData.instance.SetUserBuildingStruct([], []);
        var room = Room(GoldRoom, 4, 9, lv: 0, status: BuildingStatus.Upgrade);
        room.buildModel.buildingState!.Skin = 2;

        net.SendBuild(room);
        // 1000 less the 100 gold of the new room leaves 900 before any reply, and isSend marks the
        // room as waiting.
        Assert.Equal((900, true), (owned.gold!.value, room.isSend));
        var request = Request(0);
        var body = Body<DungeonBuildREQ>(request);
        // Room was given 4 and then 9, and the request carries them as Y 4 and X 9.
        Assert.Equal((GoldRoom, 9, 4, 2), (body.buildingID, body.buildingPosition!.PositionX, body.buildingPosition.PositionY, body.BuildingSkin));
        // The id 31 exists only in the server's record, so finding it on the room and in the user
        // data shows that the reply was taken in.
        var record = new BuildingStruct { BuildingID = GoldRoom, BuildingUID = 31, Status = BuildingStatus.Upgrade, EndTime = 99 };
        Answer(request, new DungeonBuildACK { building = record }, () => !room.isSend);
        Assert.Equal(31L, room.GetBuildingUID());
        Assert.Equal([31], UserData.instance.GetUserDungeonData().Select(b => b.BuildingUID));

        var wall = Make<WallModel, WallController>(Wall, 2, 2, lv: 0);
        net.SendBuild(wall);
        // The wall's request is the second one, hence index 1; after its reply the player's list
        // still holds just the gold room.
        Answer(Request(1), new DungeonBuildACK { building = new BuildingStruct { BuildingID = Wall, LV = 1 } }, () => !wall.isSend);
        Assert.Single(UserData.instance.GetUserDungeonData());
    }

    [Fact]
    public void Finishing_for_jewels_charges_the_time_left_when_it_is_sent_and_earns_the_level_reached()
    {
        var room = Room(GoldRoom, 4, 9, status: BuildingStatus.Upgrade);
        room.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 10 * 3600;
        // Nine of the ten hours pass, and the frame lets the game see the new time, so the price
        // below is for about one hour.
        Clock.Advance(TimeSpan.FromHours(9));
        Frames(1);
        int price = CommonFunction.CalculateTimeToJewels(room.buildModel.GetRemainCreatingTime());

        owned.jewels = new ResourcesValue(5000);
        // The price for the full ten hours, as a window opened at the start would still show it.
        int shown = CommonFunction.CalculateTimeToJewels(10 * 3600);

        net.SendInstant(room, shown);

        // A price below the shown one proves that the two differ, so the next check can tell which
        // was charged.
        Assert.InRange(price, 1, shown - 1);
        // The 40 is the experience for level 2, granted without a reply.
        Assert.Equal((5000 - price, 40L), (owned.jewels.value, owned.exp!.value));
        Assert.Equal(price, Body<DungeonPayToUpgradeREQ>(Request(0)).requiredJewels);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Items_that_cover_the_time_finish_the_work_and_others_leave_it_running_on_the_shorter_timer(bool covers)
    {
        var room = Room(GoldRoom, 4, 9, lv: 2, status: BuildingStatus.Upgrade);
        var record = room.buildModel.buildingState!;
        record.EndTime = UserData.instance.ServerTime + 3600;
        UserData.instance.SetUserBuildingStruct([], []);
        // The player's own record shares the room's id and level, apart from the room's own state.
        UserData.instance.GetUserDungeonData().Add(new BuildingStruct { BuildingID = GoldRoom, BuildingUID = record.BuildingUID, LV = 2 });

        net.SendSpeedUp(room, new Pack { itemId = 5, amount = 3 });
        Assert.True(room.isSend);
        var request = Request(0);
        var body = Body<UseItemToSpeedUpBuildingUpgradingREQ>(request);
        Assert.Equal((9, 4, 5L, 3), (body.pos!.PositionX, body.pos.PositionY, body.pack[0].itemId, body.pack[0].amount));
        var answer = new UseItemToSpeedUpBuildingUpgradingACK
        {
            building = new BuildingStruct
            {
                BuildingID = GoldRoom, BuildingUID = record.BuildingUID, PositionX = 9, PositionY = 4,
                LV = covers ? 3 : 2, Status = covers ? BuildingStatus.Default : BuildingStatus.Upgrade,
                EndTime = UserData.instance.ServerTime + (covers ? -5 : 600),
            },
        };
        // One item is left according to the reply, and the backpack must show exactly that count,
        // not one worked out from the three sent.
        answer.pack.Add(new Pack { itemId = 5, amount = 1 });
        Answer(request, answer, () => !room.isSend);
        // The room's state machine needs a frame to act on the new record.
        Frames(1);

        // When covered, the room reaches level 3 and earns 70; otherwise the end time is 600
        // seconds off, the level stays 2 and nothing is earned.
        Assert.Equal(covers ? 70 : 0, owned.exp!.value);
        Assert.Equal(covers ? BuildingState.CreatedByPayState : BuildingState.CreatingState, State(room));
        Assert.Equal(covers ? 3 : 2, room.buildModel.GetLv());
        Assert.Equal([(5L, 1)], UserData.instance.userBackPackData!.Select(p => (p.itemId, p.amount)));
        // The speed-up notice comes once in both cases, whether or not the work is finished.
        Assert.Equal([NetEventArgs.Action.LevelUpBuildingSpeed], raised);
    }

    [Fact]
    public void An_attack_report_leaves_out_kinds_that_are_not_trained_troops_but_keeps_kinds_without_a_row()
    {
        // Kind 1 produces gold, 2 and 3 produce nothing, and 9, used below, has no row at all.
        StaticTableData.instance.SetHybridSettingList(
        [
            new HybridSetting { id = 1, produceResourceType = Resource.ResourceType.Gold },
            new HybridSetting { id = 2, produceResourceType = Resource.ResourceType.None },
            new HybridSetting { id = 3, produceResourceType = Resource.ResourceType.None },
        ]);
        var outcome = new BattleOutcome { plunderGold = 10, destructionRate = 55, starCount = 2, isDestoryHeart = true };
        outcome.deployedAttackers.AddRange([Kind(2), Kind(3), Kind(1)]);
        outcome.deadDefenders.AddRange([Kind(2), Kind(9)]);
        // The hook returns this outcome for whichever battle is passed, so an empty BattleModel is
        // enough.
        BattleLinks.outcomeOf = _ => outcome;

        net.SendBattleEnd(new BattleModel(), null);

        var body = Body<BattleEndREQ>(Request(0));
        // Of the attackers 2, 3 and 1 only 1 is reported; of the defenders 2 and 9 only 9, because
        // a missing row doesn't exclude a kind.
        Assert.Equal([1L], body.diedUserHybrid.Select(h => h.hybridId));
        Assert.Equal([9L], body.killDefendHybrid.Select(h => h.hybridId));
        Assert.Empty(body.usedUserDevil);
        // The true flag for the destroyed heart is sent as the number 1.
        Assert.Equal((10, 55, 2, 1), (body.gainedGold, body.destructionRatio, body.destructionStar, body.destroyDaemonThrone));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_confirmed_level_that_unlocks_something_raises_the_unlock_notice_once(int reached, bool unlocks)
    {
        // The single rule unlocks a hall when the gold room reaches level 2, so going from 1 to 2
        // triggers it and going from 2 to 3 does not.
        StaticTableData.instance.SetUnLockSettingList([new()
        {
            id = 1, stage = 1, type = Protocol.Tables.Dungeon.UnLockType.BuildingLevelUp, param = GoldRoom, condition = 2,
            rewardType = Protocol.Tables.Dungeon.UnLockRewardType.UnLockBuild, rewardParam = Hall, rewardValue = 1,
        }]);
        // Comes after the table is filled, since the unlock model is set up from those settings.
        BuildingUpgradeUnlockModel.Instance.InitUnlockSettingData();
        var room = Room(GoldRoom, 4, 9, lv: reached - 1);
        var arch = new Architecture { BuildingUID = room.buildModel.buildingState!.BuildingUID, BuildingID = GoldRoom, LV = reached, Status = 1 };
        UserData.instance.SetUserBuildingStruct([new Architecture { BuildingUID = arch.BuildingUID, BuildingID = GoldRoom, LV = reached - 1 }],
            [new Protocol.Messages.Layout.LayoutStruct { BuildingUID = arch.BuildingUID, PositionX = 9, PositionY = 4 }]);
        // Set by hand so that Answer's condition is false until the confirmation has been handled.
        room.isSend = true;

        net.SendLevelUpConfirm(room);
        // The experience is earned on sending, while the level is checked after the reply.
        Assert.Equal(reached == 2 ? 40 : 70, owned.exp!.value);
        Answer(Request(0), new DungeonUpgradeConfirmACK { architecture = arch }, () => !room.isSend);

        Assert.Equal(reached, room.buildModel.GetLv());
        Assert.Equal(unlocks ? [NetEventArgs.Action.OpenUnLockView] : [], raised);
    }

    /// <summary>
    /// The reports are compared by id alone, so level and count are the same for each kind.
    /// </summary>
    static UserHybrid Kind(long id) => new() { hybridId = id, level = 1, count = 2 };

    [Fact]
    public void The_development_commands_dig_by_the_test_command_fill_the_stores_and_name_the_next_opponent()
    {
        var wall = Make<WallModel, WallController>(Wall, 3, 7);
        // The switch is static, so the finally block must turn it off again, or later tests would
        // dig by the test command too.
        DebugService.WallDebug = true;
        try { net.SendDeleteWall(wall.buildModel); }
        finally { DebugService.WallDebug = false; }
        var dig = Request(0);
        Assert.Equal((CMD_ID.DebugDestroyWall, 7, 3), (dig.command[0].Type, Body<DungeonDestroyREQ>(dig).buildingPosition!.PositionX, Body<DungeonDestroyREQ>(dig).buildingPosition!.PositionY));

        net.ShowMeTheMoney();
        // Gold rises to its maximum of 5000 and jewels by a fixed amount, both at once and without
        // a reply.
        Assert.Equal((5000, 500 + NetController.MoneyJewels), (owned.gold!.value, owned.jewels!.value));
        net.SendWantTarget("u-42");
        Assert.Equal(CMD_ID.ShowMeTheMoney, Request(1).command[0].Type);
        Assert.Equal("u-42", Body<ForceMatchREQ>(Request(2)).opponentUserId);
    }

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own server to close here.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }
}
