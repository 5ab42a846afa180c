using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Demo;

/// <summary>The sample lord of the home screen's development scene: stores, jewels, workers, a shield, a guild, half a level.</summary>
internal static class HudDemoPlayer
{
    public const string Name = "Grimspire the Unkind";

    public static void Fill()
    {
        var user = UserData.instance;
        user.SetServerTimeStamp(Time.Now.ToUnixTimeSeconds());
        user.SetUserGameData(new UserGameData
        {
            userName = Name,
            guildId = "the-ninth-circle",
            rank = 4,
            trophyQuantity = 1240,
            autoProtectFinishedTime = user.ServerTime + 2 * 3600 + 25 * 60,
            userGameAssets = new UserGameAssets
            {
                exp = ExpAt(7, 0.45f),
                ownedGold = 12500, maxGold = 20000,
                ownedStones = 4380, maxStones = 15000,
                ownedSouls = 960, maxSouls = 1000,
                ownedJewels = 325,
                ownedSlaves = 3, maxSlaves = 5,
            },
        });
        user.SetGuildData(new GuildData { guildId = "the-ninth-circle", guildInfo = new GuildInfo { guildName = "The Ninth Circle", guildPortraitId = 3 } });
        user.SetUserAchievementData(Everything());
    }

    /// <summary>The experience total part of the way through a level.</summary>
    public static long ExpAt(int level, float fraction)
    {
        var tables = StaticTableData.instance;
        long from = tables.GetUserEXP(level), to = tables.GetUserEXP(level + 1);
        return from + (long)((to - from) * fraction);
    }

    // Every unlock group finished, so every building may be raised as far as the tables go.
    static List<Achievement> Everything()
    {
        var rows = StaticTableData.instance.GetUnLockSettingList() ?? [];
        return [.. rows.GroupBy(r => r.id).Select(g => new Achievement { AchievementGroupID = g.Key, AchievementStage = g.Max(r => r.stage), complete = true })];
    }
}
