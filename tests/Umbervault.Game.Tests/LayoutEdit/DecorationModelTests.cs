/*
 * Checks how DecorationModel groups a plan's decorations by type and which of them stay active
 * after a tap. The constructor fills the shared StaticTableData before InitDecoList, because a
 * decoration's type comes from its table row. A test sets `isActive` on the tapped item itself and
 * then calls UpdateDecoList, which settles the rest of that type.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.LayoutEdit;

public class DecorationModelTests
{
    const long ThroneA = 252001, ThroneB = 252002, FloorA = 256001, FloorB = 256002;

    readonly DecorationModel model = new();

    public DecorationModelTests()
    {
        StaticTableData.instance.SetDecorationSettingList(
        [
            new DecorationSetting { id = ThroneA, type = DecorationType.DungeonThrone }, new DecorationSetting { id = ThroneB, type = DecorationType.DungeonThrone },
            new DecorationSetting { id = FloorA, type = DecorationType.Floor }, new DecorationSetting { id = FloorB, type = DecorationType.Floor },
        ]);
        // Both floors start active, and 999 has no row above, so it has no type to be grouped
        // under.
        model.InitDecoList([Deco(ThroneA, false), Deco(ThroneB, false), Deco(FloorA, true), Deco(FloorB, true), Deco(999, true)]);
    }

    static DecoData Deco(long id, bool active) => new() { DecoID = id, isActive = active };

    List<long> Active(DecorationType type) => [.. model.DecoDict[type].Where(d => d.isActive).Select(d => d.DecoID)];

    [Fact]
    public void Decorations_are_grouped_by_type_and_one_without_a_row_is_left_out()
    {
        Assert.Equal([DecorationType.DungeonThrone, DecorationType.Floor], model.DecoDict.Keys.Order());
        Assert.DoesNotContain(model.DecoDict.Values.SelectMany(l => l), d => d.DecoID == 999);
    }

    [Fact]
    public void Tapping_thrones_in_turn_leaves_only_the_last_and_tapping_it_again_leaves_none()
    {
        var a = model.DecoDict[DecorationType.DungeonThrone][0];
        var b = model.DecoDict[DecorationType.DungeonThrone][1];
        a.isActive = true;
        model.UpdateDecoList(DecorationType.DungeonThrone, a);
        // The flag is set before the call because the model takes the tapped item as it stands:
        // with a and b both active, passing b switches a off.
        b.isActive = true;
        model.UpdateDecoList(DecorationType.DungeonThrone, b);
        Assert.Equal([ThroneB], Active(DecorationType.DungeonThrone));

        b.isActive = false;
        model.UpdateDecoList(DecorationType.DungeonThrone, b);
        Assert.Empty(Active(DecorationType.DungeonThrone));
    }

    [Fact]
    public void Two_active_floors_of_a_loaded_plan_stay_until_a_floor_is_tapped()
    {
        Assert.Equal([FloorA, FloorB], Active(DecorationType.Floor));
        // This floor is already active, so the call changes only the other one: FloorA and FloorB
        // become FloorB alone.
        var b = model.DecoDict[DecorationType.Floor][1];
        model.UpdateDecoList(DecorationType.Floor, b);
        Assert.Equal([FloorB], Active(DecorationType.Floor));
        // ActiveIds spans the types; no throne was switched on, so only the floor is left.
        Assert.Equal([FloorB], model.ActiveIds());
    }
}
