using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Server.Battle;

/// <summary>What an attack's or a revenge's end report says happened, with the figures kept within their bounds.</summary>
public sealed record BattleClaim(int Gold, int Stones, int Souls, int Rate, int Stars, List<UserDevil> Devils, List<UserHybrid> Died)
{
    public static BattleClaim Of(BattleEndREQ r) =>
        new(r.gainedGold, r.gainedStones, r.gainedSouls, Math.Clamp(r.destructionRatio, 0, 100), Math.Clamp(r.destructionStar, 0, 3),
            r.usedUserDevil, r.diedUserHybrid);

    public static BattleClaim Of(RevengeBattleEndREQ r) =>
        new(r.gainedGold, r.gainedStones, r.gainedSouls, Math.Clamp(r.destructionRatio, 0, 100), Math.Clamp(r.destructionStar, 0, 3),
            r.usedUserDevil, r.diedUserHybrid);
}
