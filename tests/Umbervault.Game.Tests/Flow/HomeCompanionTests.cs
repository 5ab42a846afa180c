/*
 * Exercises the parts of MainGameModel that keep units and settings around the home dungeon, by
 * calling them directly and not through flow states. A test fills the player's data and tables,
 * runs an update or check by hand, and inspects the collections it changed. Stationed holds
 * followers and guards, randInvasionModel turns the quota and the appearance rows into
 * challengers, and the static switches are kept through LocalDataService. The preload list is
 * consumed by its getters, so the order of calls matters there.
 */
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking;
using Umbervault.Game.Tests.Units;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Flow;

/// <summary>Followers, guards, random challengers and the model's switches and preloaded units.</summary>
public class HomeCompanionTests : HomeHandlerTest
{
    const long Troop = UnitTest.Troop;

    static StationedData Stationed => MainGameModel.instance!.stationedData;

    /// <summary>
    /// Replaces the player's whole army with entries of the one test troop, so earlier entries do
    /// not add up.
    /// </summary>
    static void Army(params (int level, int count)[] entries)
    {
        var data = new UserHybridData();
        data.battleUserHybridList.AddRange(entries.Select(e => new UserHybrid { hybridId = Troop, level = e.level, count = e.count }));
        UserData.instance.SetUserHybridData(data);
    }

    /// <summary>
    /// With 5 followers nothing is added, even over two updates, yet 4 grows to 6. One update
    /// therefore starts below 5 and goes on until the count is past 5, or until the army runs out,
    /// as with 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(4, 10, 6)]
    [InlineData(5, 10, 5)]
    [InlineData(0, 0, 0)]
    public void A_step_makes_followers_from_the_army_until_the_cap_is_passed(int already, int army, int followers)
    {
        Army((1, army));
        // These take the keys 0 to already - 1, and the followers made later must carry on from
        // there without a gap.
        for (int i = 0; i < already; i++) Stationed.dicHybrid[i] = UnitTest.Troop1(Sides.Defender);

        Stationed.UpdateTrain();
        // The second update must change nothing, whether the cap was passed or the army was used
        // up.
        Stationed.UpdateTrain();

        Assert.Equal(followers, Stationed.dicHybrid.Count);
        Assert.Equal(Enumerable.Range(0, followers), Stationed.dicHybrid.Keys.Order());
    }

    [Fact]
    public void Followers_stand_in_the_barracks_when_there_is_one_and_an_entry_without_level_row_is_skipped()
    {
        // The level 7 entry comes first and has no level row. It must be skipped without ending
        // the pass, so the single level 1 unit is still made.
        Army((7, 2), (1, 1));
        var barracks = Place<RoomModel, RoomController>(BuildingUnitID.BarrackRoom, 12, 12);
        // The walkable points are scanned by hand before the update, so that the follower has
        // cells in the room to stand on.
        barracks.buildModel.ScanCanWalkPoint();

        Stationed.UpdateTrain();

        var follower = Assert.Single(Stationed.dicHybrid.Values);
        Assert.Equal(ActorState.InHomeFollow, follower.actorState);
        var cell = AddressConversion.PositionToAddress(follower.Transform.Position, 1, 1);
        Assert.InRange(cell.row, 12, 14);
        Assert.Equal(0, Stationed.GetFollowIndex(follower));
        // A unit that is no follower gets 1, which here equals the number of followers, while the
        // real follower has index 0.
        Assert.Equal(1, Stationed.GetFollowIndex(UnitTest.Troop1()));
    }

    [Fact]
    public void Defenders_list_the_guard_first_then_each_rooms_hybrids_in_the_order_stationed()
    {
        var demon = UnitTest.Demon1(Sides.Defender);
        var first = Place<RoomModel, RoomController>(GoldRoom, 5, 5);
        var second = Place<RoomModel, RoomController>(Hall, 20, 20);
        HybridController a = UnitTest.Troop1(), b = UnitTest.Troop1(), c = UnitTest.Troop1();
        // The rooms are used in the order second, first, second. The list groups by room, with
        // rooms in the order of their first guard, giving a, c, b and not a, b, c. The demon is
        // set last but listed first.
        Stationed.SetHybridGuard(second, a);
        Stationed.SetHybridGuard(first, b);
        Stationed.SetHybridGuard(second, c);
        Stationed.SetDevilGuard(demon);

        Assert.Equal([demon, a, c, b], Stationed.GetDefList());
        Assert.Equal([b], Stationed.GetRoomGuards(first)!);
    }

    /// <summary>
    /// The end is given relative to the server time, so a negative value makes a quota that is
    /// already over.
    /// </summary>
    void Quota(long endIn, long lastGenerated) =>
        UserData.instance.SetInvasionQuota(new InvationQuota { goldQuota = 100, endTime = Now + endIn, lastGenerateTime = lastGenerated });

    static long Now => UserData.instance.ServerTime;

    static void AppearRows(params ChallengerAppearSetting[] rows) => StaticTableData.instance.SetChallengerAppearSettingList([.. rows]);

    [Fact]
    public void Challengers_appear_within_the_free_room_and_the_quota_and_come_back_after_a_mode_switch()
    {
        // Two challengers may be made at once, but the dungeon holds only one, so the smaller
        // number must win.
        ChallengerInvasionService.SetChallengerAppearMaxCountInDungeon(1);
        ChallengerInvasionService.SetChallengerAppearRandomInterval(60);
        FlowScene.SetConstants(("ChallengerAppearRandomMaxCountInOnce", "2"), ("DungeonAwaits", "0"));
        UserData.instance.SetUserBuildingStruct([], []);
        UserData.instance.UpdateUserDungeonData(new BuildingStruct { BuildingID = Throne, LV = 1 });
        AppearRows(new ChallengerAppearSetting { id = 1, demonThroneLV = 1, challengerID = Troop, gold = 40 },
            new ChallengerAppearSetting { id = 2, demonThroneLV = 1, challengerID = Troop, gold = 90 });
        Quota(3600, 0);
        var invasion = MainGameModel.instance!.randInvasionModel;

        invasion.CheckChallengerAppear();
        var appeared = Assert.Single(UserData.instance.GetAppearedChallenger());
        Assert.True(appeared.isInDungeon);
        Assert.Equal(Now, UserData.instance.GetInvasionQuota().lastGenerateTime);
        // The row is drawn at random, so the quota is checked as a range: one challenger leaves 60
        // or 10, and the lower bound of -30 also admits both rows being charged.
        Assert.InRange(UserData.instance.GetInvasionQuota().goldQuota, 100 - 40 - 90, 100 - 40);

        // Reuse takes the challenger out of the dungeon but keeps its record. The next check puts
        // that same record back, and the list still holds one entry.
        invasion.Reuse();
        Assert.False(appeared.isInDungeon);
        invasion.CheckChallengerAppear();
        Assert.True(appeared.isInDungeon);
        Assert.Single(UserData.instance.GetAppearedChallenger());
    }

    [Fact]
    public void An_ended_quota_asks_for_a_new_one_and_makes_no_challenger()
    {
        // There is free room for three and a row that fits, which leaves the ended quota as the
        // reason why nothing appears.
        ChallengerInvasionService.SetChallengerAppearMaxCountInDungeon(3);
        AppearRows(new ChallengerAppearSetting { id = 1, demonThroneLV = 1, challengerID = Troop });
        Quota(-1, 0);

        MainGameModel.instance!.randInvasionModel.CheckChallengerAppear();

        Assert.Empty(UserData.instance.GetAppearedChallenger());
        Assert.Equal(0, UserData.instance.GetInvasionQuota().lastGenerateTime);
    }

    [Fact]
    public void The_home_switches_read_as_on_until_stored_otherwise()
    {
        // The keys are deleted first so that the defaults are really read, and again at the end so
        // that the stored 0 does not reach other tests.
        LocalDataService.DeleteData("EditWall");
        LocalDataService.DeleteData("ViewMode");
        Assert.True(MainGameModel.GetEditWallSave());
        Assert.True(MainGameModel.GetViewModeSave());
        MainGameModel.SetEditWall(false);
        MainGameModel.SetViewMode(false);
        // The fallback 9 would come back if nothing had been stored, so 0 proves that the off
        // value was written.
        Assert.Equal((0, 0), (LocalDataService.GetIntData("EditWall", 9), LocalDataService.GetIntData("ViewMode", 9)));
        Assert.False(MainGameModel.GetEditWallSave());
        Assert.False(MainGameModel.instance!.editWall);
        Assert.False(MainGameModel.GetViewModeSave());
        LocalDataService.DeleteData("EditWall");
        LocalDataService.DeleteData("ViewMode");
    }

    [Fact]
    public void Preloaded_units_are_taken_from_the_end_skipping_active_ones_and_other_roles()
    {
        var model = MainGameModel.instance!;
        HybridController early = UnitTest.Troop1(), late = UnitTest.Troop1(), active = UnitTest.Troop1(), defender = UnitTest.Troop1();
        // All four share one id, so only activity, role and place in the list can decide which is
        // taken.
        foreach (var unit in new[] { early, late, active, defender }) unit.id = 4;
        early.SceneObject.SetActive(false);
        late.SceneObject.SetActive(false);
        early.actorState = late.actorState = active.actorState = ActorState.Atk;
        defender.actorState = ActorState.Def;
        model.preloadList.AddRange([early, late, active, defender]);

        // Searching from the end, this lookup passes the two active units and takes late, removing
        // it from the list.
        Assert.Same(late, model.GetPreloadActorByObjectId(4));
        // The attacker lookup does accept an active unit. It takes active, then early, and then
        // finds nothing, because the one unit left is in the Def state.
        Assert.Same(active, model.GetPreloadAtkActor(Troop));
        Assert.Same(early, model.GetPreloadAtkActor(Troop));
        Assert.Null(model.GetPreloadAtkActor(Troop));
        Assert.Equal([defender], model.preloadList);
    }
}
