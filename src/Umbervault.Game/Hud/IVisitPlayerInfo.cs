using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud;

/// <summary>
/// The information window of a visited player as the profile feature fills it: the player's record, the guild
/// (none gives the no-guild look) and the game progress.
/// </summary>
public interface IVisitPlayerInfo
{
    void SetUserData(UserGameData data);

    void SetGuildData(GuildData? guild);

    void SetUserGameProgress(UserGameProgress progress);
}
