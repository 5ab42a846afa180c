using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Items;

namespace Umbervault.Server.Operator;

// What the operator gives an account: resources, buildings, demons, troops, decorations and items.
public sealed partial class ServerOperator
{
    /// <summary>
    /// Gives (or with a negative amount takes) a resource; trophies move the rank as <see cref="SetTrophiesAsync"/>
    /// does. False when there is no such account.
    /// </summary>
    public Task<bool> GrantAsync(string userId, Resource.ResourceType kind, int amount) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId) || save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        int rankBefore = gameData.rank;
        Grants.Apply(gameData, kind, amount);
        if (kind == Resource.ResourceType.Trophy) FollowRank(save, userId, gameData, rankBefore);
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

    /// <summary>Puts a finished guild hall into the account's home (see <see cref="Layout.BuildingGrant"/>); false when it has one or no place is left.</summary>
    public Task<bool> GiveGuildHallAsync(string userId) =>
        world.RunAsync(save => save.Accounts.Exists(userId) && Guild.GuildHallGrant.Give(save, userId, world.Services.Tables));

    /// <summary>Puts a finished building of the kind into the account's home (see <see cref="Layout.BuildingGrant"/>); false when no place is left.</summary>
    public Task<bool> GiveBuildingAsync(string userId, long kind, int level = 1)
    {
        OperatorInput.Building(world.Services.Tables, kind, level);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.BuildingGrant.Give(save, userId, world.Services.Tables, kind, level));
    }

    /// <summary>Unlocks the account's locked mines where they lie; false when none was locked.</summary>
    public Task<bool> UnlockMinesAsync(string userId) =>
        world.RunAsync(save => save.Accounts.Exists(userId) && Layout.MineUnlockGrant.Unlock(save, userId));

    /// <summary>Raises the account's throne to a level with what it unlocks; false when it has none or stands that high.</summary>
    public Task<bool> RaiseThroneAsync(string userId, int level)
    {
        OperatorInput.Building(world.Services.Tables, BuildingIds.Throne, level);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.ThroneGrant.Raise(save, userId, world.Services.Tables, level));
    }

    /// <summary>Gives the account a hatched demon of that kind; false when it has one or there is no such account.</summary>
    public Task<bool> GiveDevilAsync(string userId, long devilId)
    {
        OperatorInput.Devil(world.Services.Tables, devilId);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.DevilGrant.Give(save, userId, devilId));
    }

    /// <summary>Puts troops straight into the account's army, for trying battles; false when there is no such account.</summary>
    public Task<bool> GiveTroopsAsync(string userId, IReadOnlyList<UserHybrid> troops)
    {
        OperatorInput.Troops(world.Services.Tables, troops);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId)) return false;
            Battle.TroopGrant.Give(save, userId, troops);
            return true;
        });
    }

    /// <summary>
    /// Sends the account's demon of that kind (hatched first if need be, and raised to the level when below it) to
    /// lead its attacks; false when there is no such account.
    /// </summary>
    public Task<bool> SetAttackingDevilAsync(string userId, long devilId, int level = 1)
    {
        OperatorInput.Devil(world.Services.Tables, devilId, level);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId)) return false;
            Battle.TroopGrant.Lead(save, userId, devilId, level);
            return true;
        });
    }

    /// <summary>Gives the account a decoration as if bought; false when it owns it or there is no such account.</summary>
    public Task<bool> GiveDecorationAsync(string userId, long decorationId)
    {
        OperatorInput.Decoration(world.Services.Tables, decorationId);
        return world.RunAsync(save => save.Accounts.Exists(userId) && Layout.DecorationGrant.Give(save, userId, decorationId));
    }

    /// <summary>Gives items as a reward would: used at once when the item table says so, else into the backpack.</summary>
    public Task<bool> GiveItemsAsync(string userId, long itemId, int amount)
    {
        OperatorInput.Items(world.Services.Tables, itemId, amount);
        return world.RunAsync(save =>
        {
            if (!save.Accounts.Exists(userId) || Inventory.Load(save, userId, world.Services.Tables) is not { } inventory)
                return false;
            ItemGrants.Receive(inventory, [new Pack { itemId = itemId, amount = amount }], Clock.Seconds);
            inventory.Store(save);
            return true;
        });
    }
}
