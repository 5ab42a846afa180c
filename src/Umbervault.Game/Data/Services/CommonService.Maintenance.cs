using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Data.Services;

public static partial class CommonService
{
    /// <summary>The maintenance push: keeps the announced start, which the game flow counts down to, and how long it lasts.</summary>
    public static void ServerMaintenanceACK(Command cmd)
    {
        var push = Serializer.Deserialize<PushMaintenanceInfo>(cmd.Data ?? []);
        UserData.SetMaintenanceStartTime(push.startAt);
        UserData.SetMaintenanceDuration(push.endAt - push.startAt);
    }

    /// <summary>The maintenance has begun: the connection closes and the disconnection box leads back to the login.</summary>
    public static void Maintenanced()
    {
        NetworkManager.instance.CloseConnection();
        MessageShowService.ShowDisconnection();
    }
}
