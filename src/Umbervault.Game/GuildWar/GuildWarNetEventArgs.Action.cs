/*
 * Names the kinds of server answer these arguments can carry as element 0 of their model.
 */
namespace Umbervault.Game.GuildWar;

public partial class GuildWarNetEventArgs
{
    public enum Action
    {
        GetGuildDataAck = 0,
        GetMemberListAck = 1,
        SignUpACK = 2,
        BattleStartAck = 3,
        BattleEndAck = 4,
        GetDepolyAck = 5,
        GetDungeonAck = 6,
        GetReportAck = 7,
    }
}
