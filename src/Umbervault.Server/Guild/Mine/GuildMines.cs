using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Protocol.Rules.GuildMine;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild.Mine;

/// <summary>
/// The guild mines: one a guild, opened on first sight and opened afresh with a new seed once every vein is dug.
/// A dig is checked against the grid the player was shown, paid in honor or jewels by its level, and refused with
/// the answer that makes the client fetch the mine again.
/// </summary>
public static class GuildMines
{
    const string Prefix = "guild-mine:";

    /// <summary>The mine's level; the client always draws with the row of level 1.</summary>
    public const int Level = 1;

    public static readonly AccountStateKey<MineView> Shown = new("guild-mine-view");

    const long SecondsADay = 24 * 60 * 60;

    public static MineSite Site(SaveTransaction save, string guildId, long now)
    {
        if (save.ServerState.Get(Prefix + guildId) is { } text)
            return ProtoBuf.Serializer.Deserialize<MineSite>(new MemoryStream(Convert.FromBase64String(text)));
        // A guild that stands without a mine yet (one of the world's guilds, or one founded before a mine opened
        // with its founding) has been digging since the day began: dated from the first look, its mine read
        // "open for 0s" to a player who had just joined a guild older than them.
        var site = Fresh(now - now % SecondsADay);
        Write(save, guildId, site);
        return site;
    }

    /// <summary>A founded guild's mine opens with the guild, so its age is the guild's.</summary>
    public static void OpenAtFounding(SaveTransaction save, string guildId, long now) => Write(save, guildId, Fresh(now));

    static MineSite Fresh(long now) => new() { Seed = Random.Shared.NextInt64(), CreatedAt = now };

    static void Write(SaveTransaction save, string guildId, MineSite site)
    {
        using var stream = new MemoryStream();
        ProtoBuf.Serializer.Serialize(stream, site);
        save.ServerState.Set(Prefix + guildId, Convert.ToBase64String(stream.ToArray()));
    }

    public static GuildMineDistributionSetting? Row(ServerTables tables) => tables.Rows<GuildMineDistributionSetting>().FirstOrDefault(r => r.lv == Level);

    /// <summary>The mine as the player gets it now; what it was shown is kept to check its digs against.</summary>
    public static GuildMine Show(SaveTransaction save, string userId, string guildId, long now)
    {
        var site = Site(save, guildId, now);
        save.AccountState.Write(userId, Shown, new MineView { Seed = site.Seed, Dug = [.. site.Dug] });
        var mine = new GuildMine { randSeed = site.Seed, mineLv = Level, createDate = site.CreatedAt };
        mine.mineDig.AddRange(site.Dug);
        return mine;
    }

    public static Process Dig(SaveTransaction save, ServerTables tables, string userId, MineDigREQ dig, long now)
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { guildId.Length: > 0 } data || Row(tables) is not { } row)
            return Process.ReNewMineMap;
        var site = Site(save, data.guildId, now);
        if (dig.mineSeed != site.Seed || save.AccountState.Read(userId, Shown) is not { } shown || shown.Seed != site.Seed) return Process.ReNewMineMap;
        if (site.Dug.Contains(dig.mineralPos)) return Process.Occupied;
        var cells = MineGrid.Draw(shown.Seed, row.size, Quotas(row), shown.Dug);
        if (cells.Find(c => c.Id == dig.mineralPos) is not { Level: > 0 } cell || cell.Level != dig.mineralLv) return Process.ReNewMineMap;
        if (!Pay(data.userGameAssets, cell.Level)) return Process.ReNewMineMap;
        save.AccountState.Write(userId, PlayerState.GameData, data);
        site.Dug.Add(cell.Id);
        // Every brick gone: the mine opens again on a new seed.
        var all = MineGrid.Draw(site.Seed, row.size, Quotas(row), []).Where(c => c.Level > 0).Select(c => c.Id);
        Write(save, data.guildId, all.All(site.Dug.Contains) ? Fresh(now) : site);
        return Process.Success;
    }

    public static int[] Quotas(GuildMineDistributionSetting row) => [row.mineralVeinslv1Count, row.mineralVeinslv2Count, row.mineralVeinslv3Count];

    static bool Pay(Protocol.Messages.Player.UserGameAssets assets, int level)
    {
        var price = MineGrid.SpentNum(level);
        switch (level)
        {
            case 2 when assets.guildHonorPoint >= price:
                assets.guildHonorPoint -= price;
                return true;
            case 3 when assets.ownedJewels >= price:
                assets.ownedJewels -= price;
                return true;
            case 1:
                return true;
            default:
                return false;
        }
    }
}
