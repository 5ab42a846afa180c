/*
 * Checks the server's computer players as another player would see them, by visiting their
 * dungeons, and looks into the save only for what a visit does not show. VisitAllAsync gathers the
 * visits, and the small helpers at the end boil each one down to a throne level, an army cost or
 * the mines its roads reach. Legality is judged by DungeonCheck, with one showcase dungeon held to
 * a looser rule. Some tests move the server clock or restart the host, so the others must hold at
 * whatever time they happen to run.
 */
using System.Globalization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.ComputerPlayers.Layout;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.ComputerPlayers;

/// <summary>
/// xUnit makes one RosterFixture for the whole class, so every test here works on the same server
/// and save, and what one test changes stays for the next. Don't assert on a fresh roster or on a
/// fixed time.
/// </summary>
public sealed class ComputerPlayerTests(RosterFixture roster) : IClassFixture<RosterFixture>
{
    private TestServer Host => roster.Host;

    [Fact]
    public async Task The_computer_players_span_every_throne_level_and_league_with_names_of_their_own()
    {
        var visits = await VisitAllAsync();
        // Several ranks may share one icon, so leagues are told apart by icon name and compared as
        // distinct sets: each league needs at least one player, not each rank.
        var leagues = TestTables.Game.Rows<RankSetting>().ToDictionary(rank => rank.rank, rank => rank.iconName);
        var names = visits.Select(visit => visit.TargetUserGameData!.userName).ToList();

        Assert.Equal(RosterFixture.Count, visits.Count);
        Assert.Equal(Enumerable.Range(1, 8), visits.Select(ThroneLevel).Distinct().Order());
        Assert.Equal(leagues.Values.Distinct().Order(), visits.Select(visit => leagues[visit.TargetUserGameData!.rank]).Distinct().Order());
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.InRange(name.Length, 4, 16));
        // The stored rank must be the one the trophy count gives, so the two cannot drift apart.
        Assert.All(visits, visit => Assert.Equal(TestTables.Game.RankFor(visit.TargetUserGameData!.trophyQuantity).rank, visit.TargetUserGameData!.rank));
    }

    [Fact]
    public async Task Every_computer_player_holds_a_legal_dungeon_with_its_wall_states_and_a_trained_army()
    {
        var showcase = await ShowcaseIdAsync();
        foreach (var visit in await VisitAllAsync())
        {
            var dungeon = VisitedDungeon.From(visit.architectureList, visit.layoutStructList);
            var walls = visit.architectureList.Where(state => state.BuildingID == BuildingIds.Wall).Select(state => (state.BuildingUID, state.LV));

            // Only the showcase is checked with blocks giving way, since its ballista is shut off
            // under the strict rule.
            Assert.Empty(DungeonCheck.Problems(dungeon, TestTables.Game, blocksGiveWay: visit.userId == showcase));
            // Walls have just three states for the whole dungeon, one per wall level: unique id 0
            // stands for level 1, 1 for level 2 and 2 for level 3.
            Assert.Equal([(0, 1), (1, 2), (2, 3)], walls.Order());
            Assert.Equal("99", visit.TargetUserGameData!.tutorialProgress);
            Assert.InRange(visit.TargetUserGameData.userGameAssets.ownedGold, 1, visit.TargetUserGameData.userGameAssets.maxGold);
        }
    }

    [Fact]
    public async Task A_computer_player_collects_upgrades_and_trains_on_the_server_clock_when_it_is_read_and_stays_legal()
    {
        var before = await VisitAllAsync();
        await Host.Server.Operator.SkipAsync(TimeSpan.FromHours(8));
        var after = await VisitAllAsync();

        // Pairs the visits by position, which works only while the accounts are listed in the same
        // order both times. The visiting account made by each call does not shift the pairs, as
        // VisitAllAsync leaves it out.
        var pairs = before.Zip(after).ToList();
        // A throne goes up only once the rest of its dungeon stands as high as it allows, and never past the top.
        Assert.All(pairs, pair => Assert.InRange(ThroneLevel(pair.Second), ThroneLevel(pair.First), ComputerPlayerRoster.MaxThroneLevel));
        // One throne risen or rising is enough, because a throne has to wait for the rest of its
        // dungeon.
        Assert.Contains(pairs, pair => ThroneLevel(pair.Second) > ThroneLevel(pair.First) || ThroneUpgrading(pair.Second));
        var showcase = await ShowcaseIdAsync();
        Assert.All(after, visit => Assert.Empty(DungeonCheck.Problems(VisitedDungeon.From(visit.architectureList, visit.layoutStructList), TestTables.Game, blocksGiveWay: visit.userId == showcase)));
        // Most have raised or are raising a building, and their mines' clocks moved on as they were emptied.
        Assert.True(pairs.Count(pair => Levels(pair.Second) > Levels(pair.First) || Upgrading(pair.Second)) > RosterFixture.Count / 2);
        Assert.True(pairs.Count(pair => MinesMovedOn(pair.First, pair.Second)) > RosterFixture.Count / 2);
        // Troops are read straight from the save, in the order of the later visits, so that the
        // Zip below sets each army against its own owner's limit.
        var armies = await Host.ReadSaveAsync(save => after.Select(visit => save.AccountState.Read(visit.userId, ArmyState.Hybrids)!).ToList());
        Assert.All(armies.Zip(after), pair => Assert.InRange(Army(pair.First), 1, pair.Second.TargetUserGameData!.userGameAssets.maxCosts));
    }

    [Fact]
    public async Task Among_the_computer_players_stand_open_mines_guarded_rooms_and_every_trap_kind_and_one_is_sealed_in_plain_rock()
    {
        var visits = await VisitAllAsync();
        var trapKinds = TestTables.Game.Rows<BuildingSetting>().Where(setting => setting.type == BuildingType.Trap).Select(setting => setting.id);
        // A dungeon counts as sealed when none of its open mines can be reached from the throne;
        // it still has to have open mines, as the next check demands.
        var sealedIn = visits.Where(visit => !OpenMines(visit).Any(mine => mine.Reached)).ToList();

        Assert.All(visits, visit => Assert.NotEmpty(OpenMines(visit)));
        // The pattern also turns away a building without a level row, as null does not match it. A
        // disabled room does not count as guarded.
        Assert.All(visits, visit => Assert.Contains(visit.architectureList, state =>
            TestTables.Game.BuildingLevel(state.BuildingID, state.LV) is { guardCount: > 0 } && state.Status != (int)BuildingStatus.Disable));
        // Each trap kind has to turn up somewhere among all the dungeons, not in every one of
        // them.
        Assert.Equal(trapKinds.Order(), visits.SelectMany(visit => visit.architectureList).Select(state => state.BuildingID).Where(trapKinds.Contains).Distinct().Order());
        var only = Assert.Single(sealedIn);
        // Slots with an id below FirstUnique hold a wall state and not a building, so this says
        // that all the rock left in the sealed dungeon is of the first level.
        Assert.All(only.layoutStructList.Where(slot => slot.BuildingUID < BuildingUids.FirstUnique), slot => Assert.Equal(BuildingUids.WallLevelOne, slot.BuildingUID));
    }

    [Fact]
    public async Task The_showcase_dungeon_closes_its_ballista_behind_a_blade_gate_and_crosses_its_open_mines_road_with_a_frost_rune_and_a_spring_plate()
    {
        var showcase = await ShowcaseIdAsync();
        var visit = (await VisitAllAsync()).Single(v => v.userId == showcase);
        var dungeon = VisitedDungeon.From(visit.architectureList, visit.layoutStructList);
        var map = DungeonMap.Of(dungeon, dungeon.Home, TestTables.Game);
        // Gives null where no building stands, so a missing piece fails the comparison below
        // instead of throwing.
        long? At(Cell cell) => map.BuildingAt(cell)?.BuildingID;

        // Strictly the ballista cannot be reached; once blocks give way, everything can.
        Assert.Contains(DungeonCheck.Problems(dungeon, TestTables.Game), problem => problem.Contains(ShowcaseDungeon.BallistaKind.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        Assert.Empty(DungeonCheck.Problems(dungeon, TestTables.Game, blocksGiveWay: true));
        Assert.Equal((ShowcaseDungeon.FrostRuneKind, ShowcaseDungeon.SpringPlateKind, ShowcaseDungeon.BladeGateKind, ShowcaseDungeon.BallistaKind),
            (At(ShowcaseDungeon.FrostRune), At(ShowcaseDungeon.SpringPlate), At(ShowcaseDungeon.BladeGate), At(ShowcaseDungeon.Ballista)));
        // OpenMines gives a mine's state without its place, so the corner is looked up on the map
        // by unique id. The list must hold this one corner alone: a second mine within reach fails
        // the test.
        Assert.Equal([ShowcaseDungeon.OpenMine], OpenMines(visit).Where(mine => mine.Reached).Select(mine => map.Placed.Single(p => p.State.BuildingUID == mine.Mine.BuildingUID).Corner));
        Assert.Equal(0, map.WallLevel(ShowcaseDungeon.Landing));
        var devils = await Host.ReadSaveAsync(save => save.AccountState.Read(showcase, DevilState.Devils)!.userDevilList);
        Assert.Contains(devils, devil => devil.status == DevilStatus.ATTACK && devil.level >= 1);
    }

    [Fact]
    public async Task The_operator_sends_the_next_search_to_the_showcase_dungeon()
    {
        await using var client = await Host.ConnectAsync();
        var me = await client.CreateAccountAsync();

        // A known account gets the showcase's id back, and an unknown one gets null instead of an
        // exception.
        Assert.Equal(await ShowcaseIdAsync(), await Host.Server.Operator.MatchShowcaseDungeonAsync(me));
        Assert.Null(await Host.Server.Operator.MatchShowcaseDungeonAsync("nobody"));
    }

    [Fact]
    public async Task The_computer_players_take_their_turns_on_the_server_clock_without_a_visit()
    {
        var accounts = await Host.Server.Operator.AccountsAsync();
        // Accounts without a computer player's memo give null here, and they stay in the list so
        // that positions still match when the turns are read again.
        var before = await Host.ReadSaveAsync(save => accounts.Select(userId => save.AccountState.Read(userId, ComputerPlayerState.Memo)?.LastTurn).ToList());

        // The extra second carries the clock past the interval and not just up to it. The earlier
        // turns must be read before this step, or there would be nothing older to compare with.
        Host.Time.Advance(ComputerPlayerTurns.Interval + TimeSpan.FromSeconds(1));
        var waited = await WaitForTurnsAsync(accounts, before);

        Assert.True(waited, "no round of turns came");
    }

    [Fact]
    public async Task The_computer_players_are_made_once_for_a_save()
    {
        var accounts = await Host.Server.Operator.AccountsAsync();
        // The restarted server must find the same ids in the same order; a roster made a second
        // time would lengthen the list.
        await Host.RestartAsync();

        Assert.Equal(accounts, await Host.Server.Operator.AccountsAsync());
    }

    /// <summary>
    /// Single makes this fail unless exactly one account in the save is marked as the showcase.
    /// </summary>
    private Task<string> ShowcaseIdAsync() => Host.ReadSaveAsync(save =>
        save.Accounts.All().Single(id => save.AccountState.Read(id, ComputerPlayerState.Memo) is { Showcase: true }));

    /// <summary>
    /// Visits every account through a newly made player and returns the visits in account order.
    /// Accounts whose tutorial progress is still "0" are left out, which drops the visitor itself
    /// and those made by earlier tests.
    /// </summary>
    private async Task<List<VisitACK>> VisitAllAsync()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var visits = new List<VisitACK>();
        foreach (var userId in await Host.Server.Operator.AccountsAsync())
        {
            var visit = await client.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = userId });
            if (visit.TargetUserGameData!.tutorialProgress != "0")
                visits.Add(visit);
        }
        return visits;
    }

    /// <summary>
    /// Turns are taken in the background after the test clock moves, so this polls in real time: 50
    /// tries of 100 ms, about five seconds at most. One account with a later turn is enough. A
    /// comparison with null is false, so accounts without a memo never count as moved.
    /// </summary>
    private async Task<bool> WaitForTurnsAsync(IReadOnlyList<string> accounts, List<long?> before)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            await Task.Delay(100);
            var now = await Host.ReadSaveAsync(save => accounts.Select(userId => save.AccountState.Read(userId, ComputerPlayerState.Memo)?.LastTurn).ToList());
            if (now.Zip(before).Any(pair => pair.First > pair.Second))
                return true;
        }
        return false;
    }

    /// <summary>The open mines of a visited dungeon, and whether the road from its throne reaches each.</summary>
    private static List<(Architecture Mine, bool Reached)> OpenMines(VisitACK visit)
    {
        var dungeon = VisitedDungeon.From(visit.architectureList, visit.layoutStructList);
        var map = DungeonMap.Of(dungeon, dungeon.Home, TestTables.Game);
        var throne = map.Placed.Single(placed => placed.State.BuildingID == BuildingIds.Throne).Corner;
        var reached = new HashSet<Cell> { throne };
        var queue = new Queue<Cell>([throne]);
        // Floods outward from the throne's corner through cells with no wall. Only walls stop it:
        // a trap, gate or room standing on dug ground does not. Add comes last in the condition,
        // so a cell is marked only when it can be walked and is queued only once.
        while (queue.TryDequeue(out var cell))
            foreach (var next in cell.SideNeighbours())
                if (DungeonMap.IsInside(next) && map.WallLevel(next) == 0 && reached.Add(next))
                    queue.Enqueue(next);
        // A mine is reached when a flooded cell touches its footprint from outside. Cells the mine
        // itself covers are left out, since they are neighbours of one another and say nothing
        // about a road leading up to it.
        return [.. map.Placed.Where(placed => BuildingIds.IsMine(placed.State.BuildingID) && placed.State.Status == (int)BuildingStatus.Default)
            .Select(placed => (placed.State, DungeonMap.Footprint(placed.Corner, MineLayout.Size, MineLayout.Size).SelectMany(cell => cell.SideNeighbours())
                .Any(cell => reached.Contains(cell) && !MineLayout.Covers(placed.Corner, cell))))];
    }

    /// <summary>
    /// Counts troops by cost, not by head, and includes those still respawning, as the limit it is
    /// compared with is a cost too. Three units of cost 2 with one of cost 5 respawning would give
    /// 11.
    /// </summary>
    private static int Army(UserHybridData troops) =>
        troops.battleUserHybridList.Concat(troops.preBattleUserHybridList).Sum(unit => unit.count * TestTables.Game.Hybrid(unit.hybridId)!.cost)
        + troops.userRespawningHybridList.Sum(batch => batch.respawningCount * TestTables.Game.Hybrid(batch.hybridId)!.cost);

    /// <summary>
    /// Single also asserts that the dungeon has exactly one throne.
    /// </summary>
    private static int ThroneLevel(VisitACK visit) => visit.architectureList.Single(state => state.BuildingID == BuildingIds.Throne).LV;

    /// <summary>
    /// Sums the levels of everything but the walls, so one building going up a single level is
    /// enough to raise it. A building still under upgrade is caught by Upgrading instead.
    /// </summary>
    private static int Levels(VisitACK visit) => visit.architectureList.Where(state => state.BuildingID != BuildingIds.Wall).Sum(state => state.LV);

    private static bool ThroneUpgrading(VisitACK visit) =>
        visit.architectureList.Any(state => state.BuildingID == BuildingIds.Throne && state.Status == (int)BuildingStatus.Upgrade);

    private static bool Upgrading(VisitACK visit) => visit.architectureList.Any(state => state.Status == (int)BuildingStatus.Upgrade);

    /// <summary>Whether a mine's clock moved on, or it went up a level, between the two visits.</summary>
    private static bool MinesMovedOn(VisitACK before, VisitACK after)
    {
        // Mines are matched by unique id, and one that was not there before is passed over. A mine
        // risen from level 2 to 3 counts whatever its clock says; at the same level its EndTime
        // must be later, and that is compared only if the mine was in the Default state on both
        // visits.
        var then = before.architectureList.Where(state => BuildingIds.IsMine(state.BuildingID)).ToDictionary(state => state.BuildingUID);
        return after.architectureList.Any(state => then.TryGetValue(state.BuildingUID, out var old) && state.Status == (int)BuildingStatus.Default
                                                   && (state.LV > old.LV || (old.Status == (int)BuildingStatus.Default && state.EndTime > old.EndTime)));
    }
}
