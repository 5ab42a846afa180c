using Umbervault.Content.Guild;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Content.GuildWar;

/// <summary>Made-up wars for the guild-war development scenes, as the server would answer them.</summary>
internal static class WarShowcase
{
    static readonly (string Name, int Flag, GuildBattleOutcome Outcome, int Ours, int Theirs)[] Wars =
    [
        ("The Gnawing Dark", 3, GuildBattleOutcome.GuildBattleVictory, 88, 41),
        ("Velvet Chains", 5, GuildBattleOutcome.GuildBattleDefeat, 35, 72),
        ("Moldering Court", 6, GuildBattleOutcome.GuildBattleTie, 50, 50),
        ("The Hollow Crown", 8, GuildBattleOutcome.GuildBattleVictory, 97, 12),
    ];

    /// <summary>Puts the player in the first showcase guild with its members.</summary>
    public static void JoinGuild()
    {
        var player = UserData.instance;
        player.SetGuildData(GuildShowcase.First());
        player.SetGuildMembers(GuildShowcase.Members(player.userAccountInfo?.userID ?? "showcase", "You"));
    }

    /// <summary>The war's phase as the server would give it, ending that many seconds from now.</summary>
    public static void Phase(GuildBattleStatus status, long secondsLeft) =>
        UserData.instance.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = status, finishTimes = UserData.instance.ServerTime + secondsLeft });

    /// <summary>Past wars, oldest first, a day apart, each in a tier of the table.</summary>
    public static List<GuildBattleHistory> Histories()
    {
        long now = UserData.instance.ServerTime;
        var tiers = StaticTableData.instance.GetGuildWarCompetitionSettingList();
        return [.. Wars.Select((w, i) => new GuildBattleHistory
        {
            guildBattleSession = i + 1,
            raceLevel = (int)(tiers is { Count: > 0 } ? tiers[i % tiers.Count].id : 1),
            finishTime = now - (Wars.Length - i) * 86_400 + 3_600,
            battleOutcome = w.Outcome,
            gainCrowns = w.Ours,
            opponentGainCrowns = w.Theirs,
            opponentGuildName = w.Name,
            opponentGuildPortraitId = w.Flag,
        })];
    }
}
