using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>
/// The count of treasure boxes the guild mine has won, kept until the game restarts (the treasure house shows that
/// many), and the room the guild's level gives them. The restart's registry sweep forgets it, so a new game or
/// another account never starts with the last one's boxes.
/// </summary>
public sealed class GuildTreasuryModel : SingletonInstanceBase<GuildTreasuryModel>
{
    public static GuildTreasuryModel Instance => instance;

    public int treasuryCount { get; set; }

    public void AddTreasuryCount() => treasuryCount++;

    public void SetTreasuryCount(int count) => treasuryCount = count;

    public int GetTreasuryCount() => treasuryCount;

    /// <summary>The treasure space of the own guild's level, from its experience; 0 without a guild or a row.</summary>
    public int GetTreasuryLimitCount()
    {
        var tables = StaticTableData.instance;
        tables.CalculateGuildLevelAndExpPercent(UserData.instance.GetGuildData()?.guildInfo?.guildExp ?? 0, out var level, out _);
        return tables.GetGuildLevelEffectSetting(level)?.guildTreasureSpace ?? 0;
    }
}
