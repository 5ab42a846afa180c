using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>Where a player's battle settings are kept.</summary>
public static class BattleState
{
    /// <summary>The opponent a development client wants its next search to meet; the search takes it once.</summary>
    public static readonly AccountStateKey<ForceMatchREQ> ForcedOpponent = new("forced-opponent");
}
