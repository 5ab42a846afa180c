/*
 * Checks that loading a save gives computer players without a guild-war plan the plan they had
 * before, and leaves alone accounts that should have none. The tests start a server, take plans
 * away inside EditSaveAsync, then use ReadSaveAsync to see what is there afterwards. WarPlans
 * turns the plans into comparable text, Strip removes them, and Shape reads the facts that decide
 * who should have one. Work on a save happens inside the transaction handed to the callback, so
 * values needed later are copied out to locals.
 */
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.ComputerPlayers;

public sealed class OlderSaveTests
{
    /// <summary>
    /// Written to LastUpdateTime as a mark. WarPlans leaves that field out of its text, so the mark
    /// shows whether the plan was replaced without upsetting the comparison of slots.
    /// </summary>
    private const long ChangedByHand = 5;

    [Fact]
    public async Task Computer_players_saved_without_a_guild_war_plan_get_the_one_they_were_made_with_each_time_the_save_loads()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 8);
        await using var client = await host.ConnectAsync();
        var person = await client.CreateAccountAsync();
        // Throne 4 meets the throne rule for a war plan, so the null at the end shows that a
        // person's account is passed over for not being a computer player.
        Assert.True(await host.Server.Operator.RaiseThroneAsync(person, 4));
        Dictionary<string, string?> made = [];
        var kept = "";

        // As the save was before computer players kept a war plan; one of them keeps a plan it was given since.
        await host.EditSaveAsync(save =>
        {
            // Must be read before Strip runs; afterwards there would be nothing left to compare
            // the restored plans with.
            made = WarPlans(save);
            kept = made.First(pair => pair.Value is not null).Key;
            Strip(save, except: kept);
        });
        var first = await host.ReadSaveAsync(WarPlans);
        var keptPlan = await host.ReadSaveAsync(save => save.AccountState.Read(kept, DungeonState.Key)!.Plan(LayoutType.GUILD, 1));
        // A second removal and load must lead to the same plans, so the result may not depend on
        // chance or on how often the save was loaded.
        await host.EditSaveAsync(save => Strip(save, except: kept));
        var second = await host.ReadSaveAsync(WarPlans);
        var shapes = await host.ReadSaveAsync(save => WarPlans(save).Keys.ToDictionary(userId => userId, userId => Shape(save, userId)));

        Assert.Equal(made, first);
        Assert.Equal(first, second);
        Assert.Equal(ChangedByHand, keptPlan!.LastUpdateTime);
        // The rule they were made by: a throne that has opened a guild-war slot, and neither the sealed nor the hand-laid dungeon.
        Assert.All(first, pair => Assert.Equal(shapes[pair.Key] is { Throne: >= 4, Sealed: false, Showcase: false }, pair.Value is not null));
        // With the next line this makes sure both outcomes occur among the eight, so the rule
        // above is tried in both directions.
        Assert.Contains(first.Values, plan => plan is null);
        Assert.Contains(first.Values, plan => plan is not null);
        Assert.Null(await host.ReadSaveAsync(save => save.AccountState.Read(person, DungeonState.Key)!.Plan(LayoutType.GUILD, 1)));
    }

    [Fact]
    public async Task A_computer_player_whose_home_is_not_legal_is_given_no_guild_war_plan_and_the_save_still_loads()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 8);
        var broken = "";

        // One home's mine stands off the map, as no server would have laid it.
        await host.EditSaveAsync(save =>
        {
            // Chosen while the plans still exist, because having one proves that this player would
            // qualify if its home were legal.
            broken = WarPlans(save).First(pair => pair.Value is not null).Key;
            Strip(save, except: "");
            var dungeon = save.AccountState.Read(broken, DungeonState.Key)!;
            var mine = dungeon.Buildings.Find(state => BuildingIds.IsMine(state.BuildingID))!;
            // A building's state and its place are separate records joined by BuildingUID, so the
            // mine is found among the buildings and then moved through its slot.
            dungeon.Home.Slots.Find(slot => slot.BuildingUID == mine.BuildingUID)!.PositionX = 500;
            save.AccountState.Write(broken, DungeonState.Key, dungeon);
        });
        var plans = await host.ReadSaveAsync(WarPlans);

        Assert.Null(plans[broken]);
        // One illegal home must not keep the other computer players from getting their plans back.
        Assert.Contains(plans, pair => pair.Key != broken && pair.Value is not null);
    }

    /// <summary>Each computer player's guild-war plan as where its slots stand; none without one.</summary>
    private static Dictionary<string, string?> WarPlans(SaveTransaction save) => save.Accounts.All()
        .Where(userId => save.AccountState.Read(userId, ComputerPlayerState.Memo) is not null)
        .ToDictionary(userId => userId, userId => save.AccountState.Read(userId, DungeonState.Key)!.Plan(LayoutType.GUILD, 1) is { } plan
            ? string.Join(" ", plan.Slots.Select(slot => $"{slot.BuildingUID}@{slot.PositionX},{slot.PositionY}/{slot.Rotation}/{slot.Skin}"))
            : null);

    /// <summary>
    /// The excepted account must already have guild plan 1, or the null-forgiving access throws.
    /// Accounts of people are walked too; RemoveAll does nothing where there is no guild plan.
    /// </summary>
    private static void Strip(SaveTransaction save, string except)
    {
        foreach (var userId in save.Accounts.All())
        {
            var dungeon = save.AccountState.Read(userId, DungeonState.Key)!;
            if (userId == except)
                dungeon.Plan(LayoutType.GUILD, 1)!.LastUpdateTime = ChangedByHand;
            else
                dungeon.Plans.RemoveAll(plan => plan.Type == LayoutType.GUILD);
            save.AccountState.Write(userId, DungeonState.Key, dungeon);
        }
    }

    /// <summary>
    /// Needs a computer player's account: the memo is absent for a person, and reading its flags
    /// would throw.
    /// </summary>
    private static (int Throne, bool Sealed, bool Showcase) Shape(SaveTransaction save, string userId)
    {
        var memo = save.AccountState.Read(userId, ComputerPlayerState.Memo)!;
        var throne = save.AccountState.Read(userId, DungeonState.Key)!.Buildings.Find(state => state.BuildingID == BuildingIds.Throne)!.LV;
        return (throne, memo.Sealed, memo.Showcase);
    }
}
