/*
 * Fills the signed-in player's data with a made-up army, one call of Recruit per scene. It needs
 * the player to be signed in first, and ArmyScenes calls it before any window is opened, so the
 * windows find the army in place. Demons, troops and backpack are each handed over as one whole
 * record.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Army;

/// <summary>
/// The army of the development scenes' player: a guard demon at level 2, one hatching, one dead and one never
/// summoned; an army, troops waiting beside it and a queue in training; a speed-up item in the backpack.
/// </summary>
internal static class ArmyShowcase
{
    const long Grimmaw = 120001, Vesper = 120003, Morrowgast = 120005, Stormhorn = 120010;
    const long Grunt = 130307, Archer = 130302;

    public static void Recruit()
    {
        var player = UserData.instance;
        // Reports the barracks at level 1 and then at level 2, one call each, so the lower step is
        // recorded as well as the final level.
        for (int level = 1; level <= 2; level++)
            AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, UserData.BarracksBuildingId, level);
        // Read once, so that all finish times below count from the same moment: the hatching ends
        // at now + 95, the revival at now + 200.
        long now = player.ServerTime;
        player.SetUserDevilData(
        [
            new UserDevil { devilId = Vesper, level = 2, status = DevilStatus.ATTACK },
            new UserDevil { devilId = Grimmaw, level = 0, status = DevilStatus.UPGRADE, finishTime = now + 95 },
            new UserDevil { devilId = Morrowgast, level = 1, status = DevilStatus.DEAD, finishTime = now + 200 },
        ]);
        var troops = new UserHybridData();
        troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Grunt, level = 2 });
        troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Archer, level = 1 });
        troops.battleUserHybridList.Add(new UserHybrid { hybridId = Grunt, level = 2, count = 6 });
        troops.battleUserHybridList.Add(new UserHybrid { hybridId = Archer, level = 1, count = 2 });
        troops.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = Grunt, level = 2, respawningCount = 2, respawningFinishTime = now + 4, buffId = "" });
        // Only the Grunt batch above has a finish time; this one leaves the field at its default.
        troops.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = Archer, level = 1, respawningCount = 3, buffId = "" });
        troops.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = Grunt, nextLevel = 3, upgradingFinishTime = now + 1500 });
        player.SetUserHybridData(troops);
        player.SetUserBackPackData([new Pack { itemId = 13003, amount = 2 }]);
        // Stormhorn has no UserDevil above, which leaves it never summoned; this discard does
        // nothing at run time.
        _ = Stormhorn;
    }
}
