/*
 * Carves halls and tunnels out of a rock-filled map and asks the editor whether a mine can be
 * reached from the throne. The buildings and the rock have to be in place before PathFinder.Scan,
 * since the scan builds the graph that IsMineOpen then reads.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Tests.Dungeon;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>The editor's save test of a mine: its way in and the throne share one area of the path graph.</summary>
public class MineReachTests : DungeonTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_mine_is_open_only_while_a_tunnel_joins_it_to_the_throne(bool tunnel, bool open)
    {
        Heart(18, 18);
        Mine(5, 5);
        // The hall spans rows and columns 15 to 23 around the throne room, and the pocket 4 to 9
        // around the mine. They don't touch, so only the tunnel can join them.
        bool Hall(int r, int c) => r is >= 15 and <= 23 && c is >= 15 and <= 23;
        bool Pocket(int r, int c) => r is >= 4 and <= 9 && c is >= 4 and <= 9;
        // Runs along column 9 from row 10 to 16, then along row 16 to column 14, next to the
        // hall's first column 15.
        bool Tunnel(int r, int c) => tunnel && ((c == 9 && r is > 9 and <= 16) || (r == 16 && c is >= 9 and < 15));
        RockAllBut((r, c) => Hall(r, c) || Pocket(r, c) || Tunnel(r, c));
        PathFinder.Scan();

        Assert.Equal(open, PanelEditMainController.IsMineOpen(AddressConversion.AddressToPosition(5, 5, 3, 3)));
    }

    [Fact]
    public void A_mine_buried_in_rock_with_no_floor_near_it_counts_as_closed()
    {
        Heart(18, 18);
        // Only the hall is free, so the mine's own cells at 3 to 5 and those around them are rock.
        RockAllBut((r, c) => r is >= 15 and <= 23 && c is >= 15 and <= 23);
        PathFinder.Scan();

        Assert.False(PanelEditMainController.IsMineOpen(AddressConversion.AddressToPosition(3, 3, 3, 3)));
    }

    [Fact]
    public void Without_a_throne_room_every_mine_counts_as_open()
    {
        // Leaves no cell free, so the answer "open" can only come from the missing throne room.
        RockAllBut((_, _) => false);
        PathFinder.Scan();

        Assert.True(PanelEditMainController.IsMineOpen(AddressConversion.AddressToPosition(3, 3, 3, 3)));
        Assert.Null(SceneObject.FindObjectOfType<RoomController>());
    }
}
