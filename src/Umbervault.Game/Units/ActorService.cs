using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Units;

/// <summary>Unit look-ups shared by the player state and the unit code.</summary>
public static class ActorService
{
    /// <summary>The first demon of level 1 or more chosen for battle, or none.</summary>
    public static UserDevil? GetGuradDevil(List<UserDevil>? devils) =>
        devils?.Find(devil => devil.level >= 1 && devil.status == DevilStatus.ATTACK);
}
