using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Data;

/// <summary>Services many features share: the restart of the whole game and the maintenance notice.</summary>
public static class CommonService
{
    /// <summary>
    /// Throws away what the running game built: the persistent root with the connection, the shared UI and the pooled
    /// clones, the pools' lists, the back-key stack, the announced maintenance and every registry service, which the
    /// next use builds fresh.
    /// </summary>
    public static void ReStartGame()
    {
        Log.Warning("ReStartGame");
        if (SceneObject.FindObjectOfType<DontDestroyRoot>(includeInactive: true) is { } root && EngineObject.IsAlive(root))
            SceneObject.DestroyImmediate(root.SceneObject);
        PoolManager.Instance?.InitList();
        BackButtonManager.Instance?.Init();
        UserData.SetMaintenanceStartTime(0);
        SingletonManager.instance.ClearAllSingletonInstances();
    }

    /// <summary>The push 40001: keeps the announced start of the maintenance, in server seconds.</summary>
    public static void ServerMaintenanceACK(Command cmd)
    {
        var info = Serializer.Deserialize<PushMaintenanceInfo>(cmd.Data ?? []);
        UserData.SetMaintenanceStartTime(info.startAt);
    }

    /// <summary>The maintenance has begun: the connection goes and the disconnection box takes the player back.</summary>
    public static void Maintenanced()
    {
        NetworkManager.instance.CloseConnection();
        MessageShowService.ShowDisconnection();
    }
}
