/*
 * Drives the home screen's state handlers directly and checks what they change. A test takes a
 * probe with State(id), hands it an event built by Args or calls one of its link methods, then
 * reads player data, the shown Tips or the transitions recorded in Calls. The handlers are usually
 * called on EditoringState while the machine still stands in EditoringInitState, which is why
 * recorded entries name EditoringInitState as the state left. Tips are read after Frames(1), and
 * player data and tables must be filled before the handler runs.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking;
using Umbervault.Game.Tests.Units;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Invasion;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Flow;

public class FlowHandlerTests : HomeHandlerTest
{
    /// <summary>
    /// The first value is the action and the rest are its payload, so Args(Action.OnWheel, 0.7f)
    /// carries the wheel distance as the second entry.
    /// </summary>
    static NormalEventArgs Args(params object[] model) => NormalEventArgs.GetInstance(model);

    /// <summary>
    /// The wheel value is added to the rate and the sum is held between 1 and 3: 1 + 0.7 gives 1.7,
    /// 1.2 - 2 = -0.8 becomes 1, and 2 + 1.5 = 3.5 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.7f, 1.7f)]
    [InlineData(1.5f, -0.5f, 1.0f)]
    [InlineData(1.2f, -2f, 1.0f)]
    [InlineData(2.0f, 1.5f, 3.0f)]
    public void A_wheel_step_moves_the_states_own_rate_within_one_to_three(float start, float wheel, float expected)
    {
        var state = State(StateID.EditoringState);
        state.currentRate = start;
        state.CommonFinger(Args(Action.OnWheel, wheel));
        Assert.Equal(expected, state.GetCurrentRate(), 5);
        // The other state still reads 1, so the rate belongs to one state object and is not shared
        // between states.
        Assert.Equal(1.0f, State(StateID.EditoringSelectBuildState).GetCurrentRate());
    }

    [Fact]
    public void A_challenger_caught_twice_pays_and_reports_once()
    {
        // Every resource starts at 10 and the setting's rewards all differ, so a reward added to
        // the wrong resource would show in the sums.
        var owned = Resources(10);
        var setting = new ChallengerAppearSetting { id = 7, challengerID = UnitTest.Troop, demonThroneLV = 1, gold = 5, jewels = 2, stones = 3, souls = 4, exp = 9 };
        var data = new RandomChallengerData(setting);
        UserData.instance.AddAppeardChallenger(data);
        var brave = RandInvasionModel.CreateRandInvasionBrave(data)!;

        // Both calls return true, but only one pays: gold is 10 + 5 = 15, where a second payment
        // would make it 20. The appeared challenger is gone from the player's list afterwards.
        Assert.True(State(StateID.EditoringState).KillBrave(brave));
        Assert.True(State(StateID.EditoringState).KillBrave(brave));

        Assert.Equal((15, 12, 13, 14, 19L), (owned.gold!.value, owned.jewels!.value, owned.stones!.value, owned.souls!.value, owned.exp!.value));
        Assert.Empty(UserData.instance.GetAppearedChallenger());
        Assert.True(brave.IsDie());
        Assert.False(State(StateID.EditoringState).KillBrave(null));
    }

    /// <summary>
    /// The first row has maintenance pending as well as no guild and still expects the guild tip,
    /// so the guild check has to come before the maintenance check.
    /// </summary>
    [Theory]
    [InlineData(false, true, "no guild\nbuild a hall")]
    [InlineData(true, true, "maintenance soon")]
    public void The_guild_war_button_needs_a_guild_first_and_no_maintenance_on_its_way(bool hasGuild, bool maintenance, string tip)
    {
        if (hasGuild) UserData.instance.SetGuildID("g1");
        if (maintenance)
        {
            // A start 60 ahead of the server time falls inside the countdown of 600, which makes
            // the maintenance count as close.
            UserData.SetMaintenanceCountDownTime(600);
            UserData.SetMaintenanceStartTime(UserData.instance.ServerTime + 60);
        }
        State(StateID.EditoringState).CommonFunc(Args(Action.GuildClick));
        Frames(1);
        Assert.Equal([tip], Tips);
        // A refused click shows its tip and leaves the machine where it was.
        Assert.Equal((int)StateID.EditoringInitState, Controller.GetCurrentState());

        // With the start time back at 0 and a guild set, both obstacles are gone, and the same
        // click now enters the guild war state with its message.
        UserData.SetMaintenanceStartTime(0);
        UserData.instance.SetGuildID("g1");
        State(StateID.EditoringState).CommonFunc(Args(Action.GuildClick));
        Assert.Contains("EditoringGuildFightState.OnEnter(EditoringInitState,[GuildWar])", Calls);
    }

    /// <summary>
    /// A standing hall decides first, even with the throne at 1. Without one, the throne is
    /// compared with the hall row's required level 3: throne 2 gives "hall at 3", throne 3 gives
    /// "build a hall".
    /// </summary>
    [Theory]
    [InlineData(true, 1, "no guild\nin the hall")]
    [InlineData(false, 2, "no guild\nhall at 3")]
    [InlineData(false, 3, "no guild\nbuild a hall")]
    public void Without_a_guild_the_guild_war_tip_shows_the_way_to_one(bool hall, int throne, string tip)
    {
        var tables = StaticTableData.instance;
        // The new rows are appended to the fixture's lists, because the setters take a whole list
        // and the other buildings must stay known.
        tables.SetBuildingSettingList([.. tables.GetBuildingSettingList()!, Kind(BuildingUnitID.GuildRoom, 2, 2, BuildingType.Building, AIPreferenceType.None)]);
        var hallRow = Level(BuildingUnitID.GuildRoom, 1, 900, "Bu011_1");
        hallRow.requireBuildingLV = 3;
        tables.SetBuildingLevelSettingList([.. tables.buildingLevelSettingList!, hallRow]);
        UserData.instance.GetUserDungeonData().Add(new BuildingStruct { BuildingID = Throne, LV = throne });
        if (hall) Building(BuildingUnitID.GuildRoom, 20, 20);

        State(StateID.EditoringState).CommonFunc(Args(Action.GuildClick));
        Frames(1);
        Assert.Equal([tip], Tips);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Guild_war_layouts_open_from_throne_level_four(int level, bool opens)
    {
        UserData.instance.GetUserDungeonData().Add(new BuildingStruct { BuildingID = Throne, LV = level });
        State(StateID.EditoringState).ToMissionAction(Args(NormalEventArgs.MissionGoToAction.GoToGuildWarEdit));
        Frames(1);
        // The tip is the unlock text with both placeholders filled: the building's name and the
        // level needed.
        Assert.Equal(opens ? [] : ["raise Throne to 4"], Tips);

        // The layout state is looked for only after more frames, which leaves time for a delayed
        // entry at level 4 and shows that none follows the tip at level 3.
        Frames(90);
        Assert.Equal(opens, Calls.Contains("MapEditSetState.OnEnter(EditoringInitState,[GUILD])"));
    }

    [Fact]
    public void A_building_upgrade_link_picks_an_idle_one_and_explains_when_all_are_busy_or_at_their_top()
    {
        // This row and the achievement record let gold rooms rise to level 3, so the rooms placed
        // at level 1 have levels left and only their upgrade status can stop the link.
        StaticTableData.instance.SetUnLockSettingList(
            [new() { id = 1, stage = 1, type = UnLockType.BuildingLevelUp, param = Throne, condition = 1, rewardType = UnLockRewardType.UnLockBuildLV, rewardParam = GoldRoom, rewardValue = 3 }]);
        UserData.instance.SetUserAchievementData([new() { AchievementGroupID = 1, AchievementStage = 2 }]);
        var busy = Place<BuildingModel, BuildingController>(GoldRoom, 5, 5, 1, BuildingStatus.Upgrade);
        Place<BuildingModel, BuildingController>(GoldRoom, 10, 10, 1, BuildingStatus.Upgrade);
        var link = State(StateID.EditoringState);

        link.ToSpecificBuildingUpgrade(GoldRoom);
        Frames(1);
        Assert.Equal(["all busy"], Tips);

        // Freeing one of the two rooms is enough: the link must pass over the busy one, select
        // this one and enter the upgrade state.
        busy.buildModel.buildingState!.Status = BuildingStatus.Default;
        link.ToSpecificBuildingUpgrade(GoldRoom);
        Assert.Same(busy, MainGameModel.instance!.selectBuildingObject);
        Assert.Contains("EditoringUpgradeState.OnEnter(EditoringInitState,null)", Calls);
    }

    [Fact]
    public void The_training_room_link_counts_a_troop_without_a_record_as_level_zero()
    {
        const long troop = UnitTest.Troop;
        Building(BuildingUnitID.TrainRoom, 20, 20);
        // The troop has rows up to level 2 and is unlocked below, while the player's hybrid data
        // is empty. Read as level 0, it still has levels to gain, so the link opens the training
        // room.
        LevelRows((troop, 1), (troop, 2));
        StaticTableData.instance.SetUnLockSettingList(
            [new() { id = 1, stage = 1, type = UnLockType.BuildingLevelUp, param = Throne, condition = 1, rewardType = UnLockRewardType.UnLockHybrid, rewardParam = troop, rewardValue = 1 }]);
        UserData.instance.SetUserAchievementData([new() { AchievementGroupID = 1, AchievementStage = 2 }]);
        UserData.instance.SetUserHybridData(new UserHybridData());

        State(StateID.EditoringState).ToTrainRoom(troop);

        Assert.Contains("EditoringOtherPanelState.OnEnter(EditoringInitState,[Train])", Calls);
    }

    [Fact]
    public void The_hatchery_link_opens_the_hatchery_for_a_demon_the_player_has_no_record_of()
    {
        // An empty list means no record for any demon, and the link must still open the hatchery.
        UserData.instance.SetUserDevilData([]);
        State(StateID.EditoringState).ToHatchery(UnitTest.Demon);
        Assert.Contains("EditoringOtherPanelState.OnEnter(EditoringInitState,[Hatchery])", Calls);
    }

    [Fact]
    public void The_unit_view_button_follows_the_guard_only_from_the_idle_screen()
    {
        var guard = UnitTest.Demon1(Sides.Defender);
        MainGameModel.instance!.stationedData.SetDevilGuard(guard);
        // The click is tried first from the build selection state, where it must do nothing, and
        // then from EditoringState with the same guard.
        Controller.fsm!.PerformTransition((int)StateID.EditoringSelectBuildState);
        State(StateID.EditoringSelectBuildState).CommonFunc(Args(Action.ActoreViewClick));
        Assert.DoesNotContain(Calls, c => c.StartsWith("EditoringActorViewState", StringComparison.Ordinal));

        Controller.fsm.PerformTransition((int)StateID.EditoringState);
        State(StateID.EditoringState).CommonFunc(Args(Action.ActoreViewClick));
        Assert.Equal((int)StateID.EditoringActorViewState, Controller.GetCurrentState());
        Assert.Same(guard, State(StateID.EditoringState).GetRandomActor());
        // Changing to the view state must not destroy the guard it follows.
        Assert.True(EngineObject.IsAlive(guard));
    }
}
