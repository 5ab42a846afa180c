using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Data.Services;

public static partial class CommonService
{
    /// <summary>The maintenance push: keeps the announced start, which the game flow counts down to.</summary>
    public static void ServerMaintenanceACK(Command cmd) =>
        UserData.SetMaintenanceStartTime(Serializer.Deserialize<PushMaintenanceInfo>(cmd.Data ?? []).startAt);

    /// <summary>The maintenance has begun: the connection closes and the disconnection box leads back to the login.</summary>
    public static void Maintenanced()
    {
        NetworkManager.instance.CloseConnection();
        MessageShowService.ShowDisconnection();
    }
}
