using Umbervault.Server.Save;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>Where a computer player's memo is kept; an account without one is a person.</summary>
public static class ComputerPlayerState
{
    public static readonly AccountStateKey<ComputerPlayerMemo> Memo = new("computer-player");
}
