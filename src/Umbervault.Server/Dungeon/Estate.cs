using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// A player's dungeon with what its rules read and change: the counters of the game data and the unlock
/// records. Requests and computer players load one, act on it through the dungeon rules and store it again.
/// </summary>
public sealed class Estate
{
    private readonly GetUserAchievementACK _records;

    public Estate(string userId, UserGameData gameData, DungeonSave dungeon, GetUserAchievementACK records, ServerTables tables)
    {
        UserId = userId;
        GameData = gameData;
        Dungeon = dungeon;
        _records = records;
        Tables = tables;
        Unlocks = new UnlockBook(tables.Unlocks, records.AchievementList);
        WallStates.Complete(dungeon, tables);
        Holdings.Apply(gameData.userGameAssets, dungeon, tables);
    }

    public string UserId { get; }

    public UserGameData GameData { get; }

    public UserGameAssets Assets => GameData.userGameAssets;

    public DungeonSave Dungeon { get; }

    public UnlockBook Unlocks { get; }

    public ServerTables Tables { get; }

    /// <summary>The throne's level; 0 in a dungeon without one.</summary>
    public int ThroneLevel => Dungeon.Buildings.Find(state => state.BuildingID == BuildingIds.Throne)?.LV ?? 0;

    /// <summary>The account's estate; none when the account has no game data or no dungeon.</summary>
    public static Estate? Load(SaveTransaction save, string userId, ServerTables tables)
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData
            || save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon)
            return null;
        return new Estate(userId, gameData, dungeon, save.AccountState.ReadOrNew(userId, UnlockState.Records), tables);
    }

    /// <summary>Keeps every change, with the maxima and free workers worked out again from the dungeon.</summary>
    public void Store(SaveTransaction save)
    {
        Holdings.Apply(Assets, Dungeon, Tables);
        save.AccountState.Write(UserId, PlayerState.GameData, GameData);
        save.AccountState.Write(UserId, DungeonState.Key, Dungeon);
        save.AccountState.Write(UserId, UnlockState.Records, _records);
    }

    /// <summary>Takes a price in gold, stones or souls; a price in anything else costs nothing here. False when short.</summary>
    public bool TryPay(Resource.ResourceType kind, int amount)
    {
        if (amount <= 0)
            return true;
        switch (kind)
        {
            case Resource.ResourceType.Gold when Assets.ownedGold >= amount:
                Assets.ownedGold -= amount;
                return true;
            case Resource.ResourceType.Stone when Assets.ownedStones >= amount:
                Assets.ownedStones -= amount;
                return true;
            case Resource.ResourceType.Soul when Assets.ownedSouls >= amount:
                Assets.ownedSouls -= amount;
                return true;
            case Resource.ResourceType.Gold or Resource.ResourceType.Stone or Resource.ResourceType.Soul:
                return false;
            default:
                return true;
        }
    }

    /// <summary>Takes as much of a price in gold, stones or souls as the player holds, for what the client never refuses.</summary>
    public void PayUpTo(Resource.ResourceType kind, int amount)
    {
        var owned = kind switch
        {
            Resource.ResourceType.Gold => Assets.ownedGold,
            Resource.ResourceType.Stone => Assets.ownedStones,
            Resource.ResourceType.Soul => Assets.ownedSouls,
            _ => 0,
        };
        TryPay(kind, Math.Min(owned, amount));
    }

    /// <summary>Adds to gold, stones or souls as far as the storage holds; answers what was taken in.</summary>
    public int Deposit(Resource.ResourceType kind, int amount)
    {
        var room = kind switch
        {
            Resource.ResourceType.Gold => Assets.maxGold - Assets.ownedGold,
            Resource.ResourceType.Stone => Assets.maxStones - Assets.ownedStones,
            Resource.ResourceType.Soul => Assets.maxSouls - Assets.ownedSouls,
            _ => 0,
        };
        var taken = Math.Clamp(amount, 0, Math.Max(0, room));
        if (kind == Resource.ResourceType.Gold)
            Assets.ownedGold += taken;
        else if (kind == Resource.ResourceType.Stone)
            Assets.ownedStones += taken;
        else if (kind == Resource.ResourceType.Soul)
            Assets.ownedSouls += taken;
        return taken;
    }
}
