using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>
/// A player's lifetime statistics for the profile. A computer player's are made up from its seed and trophies, so
/// they stay the same from one look to the next; a player's own start from the save, with at least the day they
/// came and their trophies as the best yet.
/// </summary>
public static class PlayerProgress
{
    public static UserGameProgress Of(SaveTransaction save, string userId)
    {
        var trophies = save.AccountState.Read(userId, PlayerState.GameData)?.trophyQuantity ?? 0;
        if (save.AccountState.Read(userId, ComputerPlayerState.Memo) is { } memo)
            return Invented(new Random(memo.Seed), trophies);
        var progress = save.AccountState.ReadOrNew(userId, RankingState.Progress);
        progress.loginDays = Math.Max(1, progress.loginDays);
        progress.maxTrophies = Math.Max(progress.maxTrophies, trophies);
        return progress;
    }

    private static UserGameProgress Invented(Random random, int trophies)
    {
        int battles = 10 + trophies / 25;
        int wins = battles * random.Next(40, 75) / 100;
        int defences = 5 + trophies / 40;
        int held = defences * random.Next(30, 70) / 100;
        return new UserGameProgress
        {
            loginDays = 3 + random.Next(120), attackWins = wins, attackLoses = battles - wins, defendWins = held, defendLose = defences - held,
            killChallengers = random.Next(20, 400), maxTrophies = trophies + random.Next(150),
            goldMineCollectionAmount = battles * random.Next(800, 1600), stoneMineCollectionAmount = battles * random.Next(600, 1400),
            soulMineCollectionAmount = battles * random.Next(100, 300), goldPlunder = wins * random.Next(500, 2500),
            stonePlunder = wins * random.Next(400, 2000), soulPlunder = wins * random.Next(50, 400), starPlunder = wins * 2,
            destroyDaemonThroneCount = wins / 3, totalKillOpponentHybrid = battles * random.Next(3, 12), myDevilReviveTimes = random.Next(40),
        };
    }
}
