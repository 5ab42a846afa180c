using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Scenes;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Data.Services;

public static partial class CommonService
{
    public const string LoginSceneName = "Login";

    /// <summary>
    /// Throws away what the running game built and starts the login again: the client's one recovery path. Safe
    /// from inside a box's button and from inside the transport's answer handling.
    /// </summary>
    public static void ReStartGame()
    {
        Log.Warning("ReStartGame");
        if (SceneObject.FindObjectOfType<DontDestroyRoot>(includeInactive: true) is { } root)
            SceneObject.DestroyImmediate(root.SceneObject);
        PoolManager.Instance?.InitList();
        BackButtonManager.Instance?.Init();
        UserData.SetMaintenanceStartTime(0);
        // A replay played fast or paused when the restart came must not leave the new game running so.
        Engine.Runtime.Time.TimeScale = 1;
        // A purchase pending at the restart can never be answered; leaving the gate busy would refuse every later one.
        ClearData();
        CommonSceneManager.instance.LoadScene(LoginSceneName, LoadSceneMode.Single, null,
            SingletonManager.instance.ClearAllSingletonInstances);
    }
}
