/*
 * Checks that a team member's power is shown with a comma between groups of three digits: 360 has
 * none, 1741 gets one and 1234567 two. The power label is the only one the test wires to the row.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Tests.Arena;

/// <summary>A member's row in the arena team room.</summary>
public class ArenaTeamRowTests : GameTest
{
    [Theory]
    [InlineData(360, "360")]
    [InlineData(1741, "1,741")]
    [InlineData(1234567, "1,234,567")]
    public void A_members_power_reads_with_thousands_marks(int power, string shown)
    {
        var row = new SceneObject("Member").AddComponent<ArenaRoomTeamItemView>();
        row.combatValue = new SceneObject("Power").AddComponent<Label>();
        row.Set(new TeamMember { userName = "Cryptgrin", power = power });
        Assert.Equal(shown, row.combatValue.Text);
    }
}
