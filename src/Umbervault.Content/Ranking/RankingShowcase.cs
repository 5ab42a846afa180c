using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The player of the ranking windows' development scenes: halfway through the first invasion chapter, a few
/// action points short of full, in the middle leagues, with a rename scroll in the pack.
/// </summary>
internal static class RankingShowcase
{
    public const string Name = "Morgrave the Damp";
    public const int Trophies = 1240;
    public const int Rank = 8;

    public static void SignInInvader()
    {
        var player = UserData.instance;
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        player.SetServerTimeStamp(now);
        player.userAccountInfo!.userID = "showcase";
        player.SetUserName(Name);
        player.trophyQuantity = Trophies;
        player.rank = Rank;
        player.previousRank = Rank - 1;
        var resources = player.userOwnedResources!;
        resources.ap = new ResourcesValueWithMaxValue(17, 30, true);
        resources.exp = new ResourcesValueLong(5400);
        resources.lastRecoveryActionPointTime = now - 217;
        var tables = StaticTableData.instance;
        ChallengerInvasionService.SetActionPointRecoveryTime(tables.GetConstantValue<long>(ConstantKeys.ActionPointRecoveryTime));
        ChallengerInvasionService.CalculateAP();
        int[] stars = [3, 3, 3, 2, 1, 0];
        player.SetChallengerInvasionRecord([.. stars.Select((s, i) => new ChallengerInvasionRecord { chapterId = 1, stageId = i + 1, evaluation = s })]);
        player.userBackPackData = [new Pack { itemId = 14001, amount = 1 }, new Pack { itemId = 17001, amount = 2 }];
    }
}
