using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>Everyone the boards rank, read from the save: each account's name, trophies, rank, honour and guild.</summary>
public static class Standings
{
    public static List<Contender> All(SaveTransaction save)
    {
        var contenders = new List<Contender>();
        foreach (var userId in save.Accounts.All())
        {
            if (save.AccountState.Read(userId, PlayerState.GameData) is not { } data)
                continue;
            var computer = save.AccountState.Read(userId, ComputerPlayerState.Memo);
            // Computer players fight no guild wars, so their honour follows from their trophies.
            var honor = computer is null ? data.userGameAssets?.guildHonorPoint ?? 0 : data.trophyQuantity / 7 + computer.Seed % 97;
            contenders.Add(new Contender(userId, data.userName, data.trophyQuantity, honor, ComputerGuilds.Of(save, userId), data.rank));
        }
        return contenders;
    }
}
