using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Save;

namespace Umbervault.Server.Accounts;

/// <summary>Where the player's own records are kept.</summary>
public static class PlayerState
{
    public static readonly AccountStateKey<UserGameData> GameData = new("game-data");

    /// <summary>Attacks on the dungeon not yet shown at a login; whoever records a defence adds to it.</summary>
    public static readonly AccountStateKey<GetBattleReportDuringOfflineACK> OfflineReports = new("offline-reports");
}
