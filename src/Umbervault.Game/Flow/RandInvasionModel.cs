using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Flow;

/// <summary>
/// The random challengers of the home dungeon: its per-frame step puts the appeared challengers into the scene and
/// makes new ones appear within the server's quota. The quota, the rows and the requests are the challenger
/// invasion service's; the list of appeared challengers lives in the player's data and outlives mode switches.
/// </summary>
public sealed class RandInvasionModel
{
    public const string RandomMaxCountInOnceKey = ConstantKeys.ChallengerAppearRandomMaxCountInOnce;

    public void Update() => CheckChallengerAppear();

    public void CheckChallengerAppear()
    {
        var player = UserData.instance;
        var appeared = player.GetAppearedChallenger();
        foreach (var challenger in appeared.ToArray())
        {
            if (challenger.isInDungeon) continue;
            challenger.SetIsInDungeon(true);
            CreateRandInvasionBrave(challenger);
        }
        var quota = player.GetInvasionQuota();
        if (player.IsTimeUp(quota.endTime))
        {
            ChallengerInvasionService.GetRandomInvasion(null);
            return;
        }
        int room = ChallengerInvasionService.challengerAppearMaxCountInDungeon - appeared.Count;
        if (room < 1) return;
        if (!player.IsTimeUp(quota.lastGenerateTime + ChallengerInvasionService.challengerAppearRandomInterval)) return;
        ChallengerInvasionService.UpdateGenerateRandomChallengerAppearTimeStamp();
        int most = StaticTableData.instance.GetConstantValue<int>(RandomMaxCountInOnceKey);
        if (ChallengerInvasionService.GetRandomAppearChallengers(GameRandom.Range(1, most + 1)) is not { } drawn) return;
        foreach (var challenger in drawn.Take(room))
        {
            challenger.SetIsInDungeon(true);
            player.AddAppeardChallenger(challenger);
            CreateRandInvasionBrave(challenger);
        }
    }

    /// <summary>The challenger's unit at home, with its reward bubble, at its start position.</summary>
    public static BraveController? CreateRandInvasionBrave(RandomChallengerData data)
    {
        var brave = new BraveData(data);
        if (ActorService.CreateBraveObject(brave, ActorState.InHome) is not BraveController unit) return null;
        unit.InitBubble(data.setting);
        unit.Transform.Position = brave.GetInitPos();
        return unit;
    }

    /// <summary>Reports the defeat and takes the challenger off the appeared list.</summary>
    public void KillChallenger(RandomChallengerData data)
    {
        ChallengerInvasionService.KillChallenger(data.setting.id);
        UserData.instance.KillAppeardChallenger(data);
    }

    /// <summary>No challenger's unit stands any more: the next step at home makes them again.</summary>
    public void Reuse()
    {
        foreach (var challenger in UserData.instance.GetAppearedChallenger()) challenger.SetIsInDungeon(false);
    }
}
