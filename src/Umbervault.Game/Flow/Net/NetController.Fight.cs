using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Flow.Net;

// The defender is held for the attacker while the scouting runs.
public partial class NetController
{
    public void SendStartToCountDown(string lockUserId) =>
        Send(CMD_ID.StartToCountDownForBattleStart, new StartToCountDownForBattleStartREQ { lockUserId = lockUserId }, null);
}
