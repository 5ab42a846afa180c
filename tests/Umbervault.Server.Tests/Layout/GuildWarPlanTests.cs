/*
 * Checks which layout defends a player in a guild war. One account saves a guild plan that differs
 * visibly from its home, a second saves none, and GuildWarPlanOf is then asked about both directly
 * on the server's save.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Layout;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Layout;

public sealed class GuildWarPlanTests : ServerTest
{
    [Fact]
    public async Task The_war_defence_is_the_home_while_no_guild_plan_is_saved_and_else_that_plan()
    {
        await using var client = await Host.ConnectAsync();
        string me = await client.CreateAccountAsync();
        Assert.True(await Host.Server.Operator.RaiseThroneAsync(me, 4));
        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        await using var other = await Host.ConnectAsync();
        // A second new account that never saves a guild plan, used to see the fallback to the home
        // layout.
        string stranger = await other.CreateAccountAsync();

        // A guild plan of the buildings alone, each moved one column left, with a decoration.
        var plan = new SetUserDungeonLayoutREQ { layoutPlan = 1, layoutType = LayoutType.GUILD };
        // Slots with BuildingUID 0 are left out. Moving each building one column, say from 10 to
        // 9, makes the saved plan distinguishable from the home.
        plan.layoutStructList.AddRange(home.layoutStructList.Where(slot => slot.BuildingUID != 0).Select(slot => new LayoutStruct
        {
            BuildingUID = slot.BuildingUID, PositionX = slot.PositionX - 1, PositionY = slot.PositionY, Rotation = slot.Rotation, Skin = slot.Skin,
        }));
        plan.decorationList.Add(new Decoration { DecorationID = 252002 });
        var saved = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, plan);
        var (before, after) = await Host.ReadSaveAsync(save =>
            (LayoutPlans.GuildWarPlanOf(save, stranger, TestTables.Game), LayoutPlans.GuildWarPlanOf(save, me, TestTables.Game)));

        Assert.Equal(StatusCode.Success, saved.statusCode);
        // Only the number of buildings is compared, because the two homes belong to different
        // accounts.
        Assert.Equal(home.layoutStructList.Count, before!.Buildings.Count);
        Assert.Null(before.Devil);
        // Compares the buildings in order with their shifted columns, so getting the home layout
        // back would fail here.
        Assert.Equal(plan.layoutStructList.Select(s => (s.BuildingUID, s.PositionX)), after!.Buildings.Select(b => (b.BuildingUID, b.PositionX)));
        Assert.Equal(252002, Assert.Single(after.Decorations).DecorationID);
    }
}
