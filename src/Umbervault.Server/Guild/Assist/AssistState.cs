using Umbervault.Server.Save;

namespace Umbervault.Server.Guild.Assist;

/// <summary>Where a player's day of guild assistance is kept.</summary>
public static class AssistState
{
    public static readonly AccountStateKey<AssistLedger> Ledger = new("guild-assist");
}
