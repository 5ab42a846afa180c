/*
 * Runs a player's attacks for one game frame: it drops targets that moved out of reach, looks for
 * new ones in list order, then counts each cool-down and strikes. Melee and ranged attacks run
 * independently, so both can land in the same frame.
 */
using Umbervault.Game.Arena.View;

namespace Umbervault.Game.Arena.Model;

/// <summary>Picks the first player within reach as melee and ranged target and strikes each when its cool-down has passed.</summary>
public sealed class AtkGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView) : GuildArenaGameFrame(playerData, players, playerView)
{
    /// <summary>
    /// Milliseconds counted while a target is held; losing or changing the target does not reset
    /// them.
    /// </summary>
    int meleeATKCDConter;
    int rangeATKCDCounter;

    public override void Update(int deltaMillisecond)
    {
        if (playerData.meleeTarget is { } melee && !playerData.IsMeleeTarget(melee)) playerData.meleeTarget = null;
        // IsMeleeTarget also stores the player it accepts, so stopping at the first match is what
        // keeps that target.
        if (playerData.meleeTarget is null)
            foreach (var other in players)
                if (playerData.IsMeleeTarget(other)) break;
        if (playerData.rangeTarget is { } range && !playerData.IsRangeTarget(range)) playerData.rangeTarget = null;
        if (playerData.rangeTarget is null)
            foreach (var other in players)
                if (playerData.IsRangeTarget(other)) break;

        if (playerData.meleeTarget is { } struck)
        {
            if (!playerData.IsMeleeTarget(struck)) playerData.meleeTarget = null;
            else if ((meleeATKCDConter += deltaMillisecond) > playerData.MeleeATKCD)
            {
                // The comparison is strict, so with 10 ms frames a cool-down of 1500 strikes on
                // the 151st frame.
                meleeATKCDConter = 0;
                playerData.HurtMeleeDamage();
                playerView.HurtDamage(struck.CurrentPosition, playerData.MeleeATK);
            }
        }
        if (playerData.rangeTarget is { } shot)
        {
            if (!playerData.IsRangeTarget(shot)) playerData.rangeTarget = null;
            else if ((rangeATKCDCounter += deltaMillisecond) > playerData.RangeATKCD)
            {
                rangeATKCDCounter = 0;
                playerData.HurtRangeDamage();
                playerView.HurtDamage(shot.CurrentPosition, playerData.RangeATK);
            }
        }
    }
}
