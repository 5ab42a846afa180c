using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Scenes;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The root of the "Login" scene: builds the login state machine when the scene starts and drives it once per frame,
/// from launch to the loading of the main scene. On the tutorial path it lives on under the persistent root.
/// </summary>
public sealed class LoginController : BaseComponet
{
    public const string MainSceneName = "STG_EditorMain";

    public static LoginController? instance { get; private set; }

    public FSMSystem<LoginController>? fsm;

    /// <summary>The login screen, set with the scene.</summary>
    public LoginUIView? loginUIView;

    /// <summary>
    /// Set by the development login scene: the login state opens the development panel instead of logging in at once.
    /// It holds for the whole run, so a restart on the way (after a patch) comes back to the panel.
    /// </summary>
    public static bool developmentLogin;

    static LoginController() => EngineRuntime.Resetting += () => developmentLogin = false;

    Action? loadMainScene;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => initFSM();

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDestroy()
    {
        // The patch state records its downloads on the way out, also when a restart tears the scene down.
        fsm?.currentState?.OnExit();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    public int[] GetStates() => [.. Enum.GetValues<StateID>().Select(v => (int)v)];

    /// <summary>Builds the machine from the state table and enters state 0.</summary>
    public void initFSM()
    {
        fsm = new FSMSystem<LoginController>();
        StateClasses.AddStates<LoginController, StateID>(fsm, this, StatePrefixes.Login);
        fsm.Start();
    }

    /// <summary>Preloads the home dungeon's templates (once per run), then covers the screen and loads the main scene.</summary>
    public void LoadInit() => PreLoadManager.Instance.LoadInit(loadMainScene ??= LoadMainScene);

    static void LoadMainScene()
    {
        LoadingPage.Instance.PopIn();
        CommonSceneManager.instance.LoadScene(MainSceneName, LoadSceneMode.Single, null, null);
    }

    /// <summary>Keeps the controller alive across the next scene load (the tutorial path).</summary>
    public void KeepAcrossScenes() => Game.Core.Singletons.DontDestroyRoot.instance.AddChild(Transform);

    /// <summary>Takes the controller back out of the persistent root into the scene on show (the tutorial's end).</summary>
    public void ReturnToScene()
    {
        Transform.SetParent(null);
        SceneLoader.MoveGameObjectToScene(SceneObject, SceneLoader.ActiveScene);
    }

    public static bool Exists => EngineObject.IsAlive(instance);
}
