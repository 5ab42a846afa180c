using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Save;

namespace Umbervault.Server.Army;

/// <summary>Where a player's troops are kept: the army, the waiting troops, the training queue and the kinds owned.</summary>
public static class ArmyState
{
    public static readonly AccountStateKey<UserHybridData> Hybrids = new("hybrids");
}
