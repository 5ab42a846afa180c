using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Army;

/// <summary>The troop kinds a player has: every kind the unlocks have opened, from level 1 until it is upgraded.</summary>
public static class TroopKinds
{
    public static void Complete(Estate estate, UserHybridData troops)
    {
        foreach (var kind in estate.Unlocks.Hybrids())
            if (!troops.unlockedHybrids.Exists(owned => owned.hybridId == kind))
                troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = kind, level = 1 });
    }
}
