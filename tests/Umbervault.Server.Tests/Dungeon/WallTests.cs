/*
 * Covers how walls are listed, built, dug away and saved as part of a plan. A wall has no state of
 * its own: its slot carries the uid of a state shared by all walls of that level, so building and
 * digging change slots and leave the three states alone. The tests change the home with one
 * command and read it back with GetDungeonDeploy. Build, Dig and Plan make the requests, SlotsAt
 * finds what lies on a cell, and Key makes slots comparable. Cells are written row first, while
 * messages carry the column as PositionX and the row as PositionY.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class WallTests : ServerTest
{
    /// <summary>
    /// A cell inside the dug-out area with nothing on it, so a wall can be built there.
    /// </summary>
    private static readonly (int Row, int Col) DugFree = (15, 10);
    /// <summary>
    /// A cell that starts as level-one rock and can therefore be dug.
    /// </summary>
    private static readonly (int Row, int Col) RockByTheHall = (14, 12);

    [Fact]
    public async Task Every_listing_names_the_shared_state_of_every_wall_level()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        // The player visits their own home, so both listings describe the same dungeon and their
        // slot counts can be compared.
        var visit = await client.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = userId });

        Assert.All(new[] { home.architectureList, visit.architectureList }, states =>
            Assert.Equal([(0, 1), (1, 2), (2, 3)], states.Where(state => state.BuildingID == BuildingIds.Wall).Select(state => (state.BuildingUID, state.LV)).Order()));
        Assert.Equal(home.layoutStructList.Count, visit.layoutStructList.Count);
    }

    [Fact]
    public async Task A_built_wall_answers_level_one_uid_0_and_the_cell_and_skin_sent_and_stays_in_the_home_plan()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var built = (await client.CallAsync<DungeonBuildACK>(CMD_ID.DungeonBuild, Build(BuildingIds.Wall, DugFree, skin: 2))).building!;
        // The first wall now fills the cell, so this one is refused, and the skin check below
        // proves that it did not replace skin 2 with 1.
        var again = await client.RequestAsync(CMD_ID.DungeonBuild, Build(BuildingIds.Wall, DugFree, skin: 1));
        // The corner cell is rock from the start, which counts as occupied too.
        var onRock = await client.RequestAsync(CMD_ID.DungeonBuild, Build(BuildingIds.Wall, (0, 0), skin: 0));
        var slots = SlotsAt(await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy), DugFree);

        // Column 10 comes back as PositionX and row 15 as PositionY; swapping the two would fail
        // here because they differ.
        Assert.Equal((BuildingIds.Wall, 1, 0, DugFree.Col, DugFree.Row, 2), (built.BuildingID, built.LV, built.BuildingUID, built.PositionX, built.PositionY, built.Skin));
        Assert.Equal((0, 2), Assert.Single(slots) is var slot ? (slot.BuildingUID, slot.Skin) : default);
        Assert.Equal(StatusCode.PositionError, again.statusCode);
        Assert.Equal(StatusCode.PositionError, onRock.statusCode);
    }

    [Fact]
    public async Task Digging_removes_the_slot_at_once_keeps_the_states_tolerates_a_repeat_and_refuses_what_is_no_wall()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        await client.CallAsync<DungeonDestroyACK>(CMD_ID.DungeonDestroy, Dig(RockByTheHall));
        // The cell is already empty, yet the answer is Success, so a client that sends the same
        // dig twice gets no error.
        var repeat = await client.RequestAsync(CMD_ID.DungeonDestroy, Dig(RockByTheHall));
        // The throne's slot is at (17, 17). This neighbouring cell is refused as well, because a
        // building covers more cells than the one its slot names.
        var throne = await client.RequestAsync(CMD_ID.DungeonDestroy, Dig((18, 18)));
        var outside = await client.RequestAsync(CMD_ID.DungeonDestroy, Dig((-1, 5)));
        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);

        Assert.Empty(SlotsAt(home, RockByTheHall));
        // Digging takes away a slot only; the three shared wall states must remain for the other
        // walls that use them.
        Assert.Equal(3, home.architectureList.Count(state => state.BuildingID == BuildingIds.Wall));
        Assert.Equal(StatusCode.Success, repeat.statusCode);
        Assert.Equal(StatusCode.BuildingCannotDestroy, throne.statusCode);
        Assert.Equal(StatusCode.PositionError, outside.statusCode);
    }

    [Fact]
    public async Task A_saved_plan_keeps_its_slots_as_sent_and_walls_above_the_dig_level_stay()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // This list is edited in place and then sent as the new plan, so it also serves as the
        // expected result.
        var slots = (await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy)).layoutStructList;
        // Two walls placed in the editor, both uid 0, and the rock by the hall raised to a level-2 wall.
        slots.Add(new LayoutStruct { BuildingUID = 0, PositionY = DugFree.Row, PositionX = DugFree.Col });
        slots.Add(new LayoutStruct { BuildingUID = 0, PositionY = DugFree.Row, PositionX = DugFree.Col + 1 });
        // SlotsAt copies the list but not the slots in it, so setting the uid here changes the
        // entry in the plan that is about to be sent.
        SlotsAt(slots, RockByTheHall).Single().BuildingUID = BuildingUids.ForWallLevel(2);

        var stored = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, Plan(slots, StartingDungeon.HomePlan));
        var saved = (await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy)).layoutStructList;
        // The saved plan made this cell a level-2 wall. The same cell can be dug while it is level
        // one, so the refusal comes from the level.
        var hardRock = await client.RequestAsync(CMD_ID.DungeonDestroy, Dig(RockByTheHall));
        // The slots are the ones just accepted; only the plan number differs, so the plan itself
        // is what is refused.
        var lockedPlan = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, Plan(slots, 2));
        var strangeUid = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, Plan([new LayoutStruct { BuildingUID = 999 }], StartingDungeon.HomePlan));
        // Valid columns run from 0 to 38, which makes 39 the first one off the grid.
        var offTheGrid = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, Plan([new LayoutStruct { PositionX = 39 }], StartingDungeon.HomePlan));

        // The answer to a save holds one command without data, so the stored plan has to be
        // fetched to be checked.
        Assert.Equal((StatusCode.Success, null), (stored.statusCode, Assert.Single(stored.Commands).Data));
        // Compares in order, so the server must keep the sequence of the slots as well as their
        // contents.
        Assert.Equal(slots.Select(Key), saved.Select(Key));
        Assert.Equal(StatusCode.BuildingCannotDestroy, hardRock.statusCode);
        Assert.Equal(StatusCode.CreateLayoutError, lockedPlan.statusCode);
        Assert.Equal(StatusCode.UIDError, strangeUid.statusCode);
        Assert.Equal(StatusCode.LayoutNotLegit, offTheGrid.statusCode);
    }

    private static DungeonBuildREQ Build(long kind, (int Row, int Col) cell, int skin) =>
        new() { buildingID = kind, buildingPosition = new BuildingPosition { PositionX = cell.Col, PositionY = cell.Row }, BuildingSkin = skin };

    private static DungeonDestroyREQ Dig((int Row, int Col) cell) =>
        new() { buildingPosition = new BuildingPosition { PositionX = cell.Col, PositionY = cell.Row } };

    private static SetUserDungeonLayoutREQ Plan(IEnumerable<LayoutStruct> slots, int plan)
    {
        var request = new SetUserDungeonLayoutREQ { layoutPlan = plan, layoutType = LayoutType.DUNGEON };
        request.layoutStructList.AddRange(slots);
        return request;
    }

    private static List<LayoutStruct> SlotsAt(DungeonDeployACK home, (int Row, int Col) cell) => SlotsAt(home.layoutStructList, cell);

    private static List<LayoutStruct> SlotsAt(IEnumerable<LayoutStruct> slots, (int Row, int Col) cell) =>
        [.. slots.Where(slot => (slot.PositionY, slot.PositionX) == cell)];

    /// <summary>
    /// Reduces a slot to a tuple, which compares by value, so slots from two separate answers can
    /// be equal.
    /// </summary>
    private static (int, int, int, int) Key(LayoutStruct slot) => (slot.BuildingUID, slot.PositionX, slot.PositionY, slot.Skin);
}
