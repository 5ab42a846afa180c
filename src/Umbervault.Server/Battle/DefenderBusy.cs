using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Battle;

/// <summary>
/// Why a revenge's target cannot be scouted now: it is playing, another player's fight against it is running, or
/// another player is scouting it. A fight that was walked away from holds no longer than a battle lasts, a scouting no
/// longer than its clock; one that ended in a fight, or a fight that was booked, holds no more.
/// </summary>
public static class DefenderBusy
{
    const string BattleTimeKey = ConstantKeys.BattleTime;

    /// <summary>Seconds a started fight may run past its clock before it counts as abandoned: the end report's way back.</summary>
    const long Slack = 30;

    /// <summary>Seconds of the scouting clock, after which the client starts the fight by itself.</summary>
    const long ScoutingTime = 30;

    public static RevengeDetectResponseCode Check(RequestContext context, string defenderId)
    {
        if (context.IsOnline(defenderId)) return RevengeDetectResponseCode.DefenderStatusIsOnline;
        long now = context.Clock.Seconds;
        long battle = context.Tables.Constant(BattleTimeKey, 180);
        bool watched = false;
        foreach (var other in context.Save.Accounts.All())
        {
            if (other == context.UserId || other == defenderId) continue;
            if (context.Save.AccountState.Read(other, BattleState.UnderWay) is not { } underWay || underWay.OpponentUserId != defenderId) continue;
            if (underWay.Started && now - underWay.StartedAt <= battle + Slack) return RevengeDetectResponseCode.DefenderIsAttackingByOther;
            watched |= !underWay.Started && underWay.MetAt > 0 && now - underWay.MetAt <= ScoutingTime + Slack;
        }
        return watched ? RevengeDetectResponseCode.DefenderIsWatchingByOther : RevengeDetectResponseCode.Success;
    }
}
