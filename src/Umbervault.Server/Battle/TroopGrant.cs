using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Army;
using Umbervault.Server.Devils;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>
/// Hands an account a ready army for trying battles: troops straight into the army, whatever its room, and a demon
/// sent to lead the attacks. Kinds the account has never trained become its own at the level given.
/// </summary>
public static class TroopGrant
{
    public static void Give(SaveTransaction save, string userId, IEnumerable<UserHybrid> troops)
    {
        var army = save.AccountState.ReadOrNew(userId, ArmyState.Hybrids);
        foreach (var troop in troops)
        {
            if (army.battleUserHybridList.Find(e => e.hybridId == troop.hybridId && e.level == troop.level) is { } held) held.count += troop.count;
            else army.battleUserHybridList.Add(new UserHybrid { hybridId = troop.hybridId, level = troop.level, count = troop.count });
            if (!army.unlockedHybrids.Exists(u => u.hybridId == troop.hybridId))
                army.unlockedHybrids.Add(new UnlockedHybrid { hybridId = troop.hybridId, level = troop.level });
        }
        save.AccountState.Write(userId, ArmyState.Hybrids, army);
    }

    /// <summary>The demon of that kind (hatched when not owned, at least at the level) leads the attacks; any other goes back to rest.</summary>
    public static void Lead(SaveTransaction save, string userId, long devilId, int level = 1)
    {
        var devils = save.AccountState.ReadOrNew(userId, DevilState.Devils);
        if (devils.userDevilList.Find(d => d.devilId == devilId) is { } owned) owned.level = Math.Max(owned.level, level);
        else devils.userDevilList.Add(new UserDevil { devilId = devilId, level = Math.Max(1, level) });
        foreach (var devil in devils.userDevilList)
            devil.status = devil.devilId == devilId ? DevilStatus.ATTACK : devil.status == DevilStatus.ATTACK ? DevilStatus.NORMAL : devil.status;
        save.AccountState.Write(userId, DevilState.Devils, devils);
    }
}
