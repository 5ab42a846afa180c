using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Save;

namespace Umbervault.Server.Devils;

/// <summary>Where a player's demons are kept, in the form their answer sends them; a new player has summoned none.</summary>
public static class DevilState
{
    public static readonly AccountStateKey<GetUserDevilACK> Devils = new("devils");
}
