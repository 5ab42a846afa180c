/*
 * Drives dungeon and guild layout plans through a connected client and checks both the answers and
 * what the server keeps. The tests sign up a fresh account and take its starting home as the
 * baseline. CallAsync is used where a typed body is wanted, RequestAsync where the status code or
 * a missing body is the point. Changes are followed by fresh reads of the settings and the home,
 * so the assertions rest on stored state as well as on the replies.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Layout;

public sealed class LayoutPlanTests : ServerTest
{
    [Fact]
    public async Task A_new_player_has_the_home_as_plan_one_and_empty_slots_answer_no_body()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var setting = await client.CallAsync<GetUserDungeonLayoutSettingACK>(CMD_ID.GetUserDungeonLayoutSetting);
        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        var active = await client.CallAsync<GetUserDungeonLayoutACK>(CMD_ID.GetUserDungeonLayout,
            new GetUserDungeonLayoutREQ { layoutPlan = setting.activeLayout, layoutType = LayoutType.DUNGEON });
        // Kept as the raw answer because there is no body to decode: the slot is empty, and the
        // test needs to see Success together with null Data.
        var empty = await client.RequestAsync(CMD_ID.GetUserDungeonLayout, new GetUserDungeonLayoutREQ { layoutPlan = 1, layoutType = LayoutType.GUILD });

        // The guild slot number already reads 1 although nothing is saved there; it is the same
        // slot the request above found empty.
        Assert.Equal((StartingDungeon.HomePlan, 1, null), (setting.activeLayout, setting.guildBattleLayout, setting.guildBattleDevil));
        Assert.Equal(StartingDungeon.HomePlan, active.layoutPlan);
        Assert.Equal(home.layoutStructList.Count, active.layoutStructList.Count);
        Assert.Equal((StatusCode.Success, null), (empty.statusCode, Assert.Single(empty.Commands).Data));
    }

    [Fact]
    public async Task A_saved_home_plan_is_what_the_home_lists_and_only_saved_or_opened_plans_take_a_role()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        // Copies five fields into new LayoutStruct objects. The positions stay as they were, so
        // the saved plan is the starting home under its own coordinates.
        var moved = home.layoutStructList.Select(slot => new LayoutStruct
        {
            BuildingUID = slot.BuildingUID, PositionX = slot.PositionX, PositionY = slot.PositionY, Rotation = slot.Rotation, Skin = slot.Skin,
        }).ToList();
        // Entries with a BuildingUID of 0 are left out of the plan, so this list may be shorter
        // than the one the home gave. That is why the last assertion counts against moved and not
        // against home.
        moved.RemoveAll(slot => slot.BuildingUID == 0);
        var plan = new SetUserDungeonLayoutREQ { layoutPlan = StartingDungeon.HomePlan, layoutType = LayoutType.DUNGEON };
        plan.layoutStructList.AddRange(moved);

        var saved = await client.RequestAsync(CMD_ID.SetUserDungeonLayout, plan);
        var unsaved = await client.RequestAsync(CMD_ID.SetActiveLayout, new SetActiveLayoutREQ { layoutPlan = 2 });
        var activated = await client.RequestAsync(CMD_ID.SetActiveLayout, new SetActiveLayoutREQ { layoutPlan = StartingDungeon.HomePlan });
        // The first guild slot opens with a higher throne than a new player has.
        var war = await client.RequestAsync(CMD_ID.SetGuildBattleLayout, new SetGuildBattleLayoutREQ { layoutPlan = 1 });
        // The statuses are compared in sending order, so this answer pairs with the fifth expected
        // value, UserDevilNotExist.
        var strangeDevil = await client.RequestAsync(CMD_ID.SetGuildBattleDevil, new SetGuildBattleDevilREQ { devilId = 987654 });
        var setting = await client.CallAsync<GetUserDungeonLayoutSettingACK>(CMD_ID.GetUserDungeonLayoutSetting);
        var newHome = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);

        // An empty slot asked to be the home is passed over rather than refused: a refusal restarts the game.
        Assert.Equal([StatusCode.Success, StatusCode.Success, StatusCode.Success, StatusCode.CreateLayoutError, StatusCode.UserDevilNotExist],
            new[] { saved, unsaved, activated, war, strangeDevil }.Select(answer => answer.statusCode));
        // A new player's guildBattleLayout is 1 to begin with, so the 1 here is the starting value
        // and no sign that the refused request took effect.
        Assert.Equal((StartingDungeon.HomePlan, 1), (setting.activeLayout, setting.guildBattleLayout));
        Assert.Equal(moved.Count, newHome.layoutStructList.Count);
    }
}
