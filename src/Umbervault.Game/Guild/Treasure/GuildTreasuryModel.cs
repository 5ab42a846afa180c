using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>
/// The count of treasure boxes the guild mine has won, kept until the game restarts (the treasure house shows that
/// many), and the room the guild's level gives them.
/// </summary>
public sealed class GuildTreasuryModel
{
    static GuildTreasuryModel? instance;

    static GuildTreasuryModel() => EngineRuntime.Resetting += () => instance = null;

    public static GuildTreasuryModel Instance => instance ??= new GuildTreasuryModel();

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
