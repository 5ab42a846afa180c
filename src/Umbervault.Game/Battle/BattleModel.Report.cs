/*
 * Flattens the result, both sides and the unit records into one BattleOutcome, a snapshot taken at
 * the moment of the call.
 */
using Umbervault.Game.Flow.Net;

namespace Umbervault.Game.Battle;

// The figures the battle start and end requests read off the battle.
public partial class BattleModel
{
    /// <summary>
    /// Recomputes no destruction, stars or plunder, so they stand as UpdateResult last left them. A
    /// demon card never deployed still fills attackerDevil, while usedDevil stays empty.
    /// </summary>
    public BattleOutcome ToOutcome()
    {
        // With no defender set, the id becomes an empty string and the three mine amounts 0.
        var result = resultData;
        var defender = result.defPlayer;
        return new BattleOutcome
        {
            defenderUserId = defender?.GetUserId() ?? "",
            revengeRoomId = RevengeRoomId,
            attackerDevil = result.atkPlayer?.devilFightData?.devil,
            mineGoldPlund = defender?.mineGoldPlund ?? 0,
            mineStonePlund = defender?.mineStonePlund ?? 0,
            mineSoulPlund = defender?.mineSoulPlund ?? 0,
            plunderGold = result.plunderGold,
            plunderStones = result.plunderStones,
            plunderSouls = result.plunderSouls,
            destructionRate = result.destructionRate,
            starCount = result.starCount,
            isDestoryHeart = result.isDestoryHeart,
            usedDevil = GetUseDevil(),
            deployedAttackers = GetUserHybrid(),
            deadDefenders = GetDefDieList(),
        };
    }
}
