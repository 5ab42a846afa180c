using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Save;

namespace Umbervault.Server.Accounts;

/// <summary>Where the player's own records are kept.</summary>
public static class PlayerState
{
    public static readonly AccountStateKey<UserGameData> GameData = new("game-data");
}
