using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.Hints;

namespace Umbervault.Game.Flow;

/// <summary>
/// The root of the main scene: it owns the game-flow machine, takes every notification of the scene's views,
/// units, buildings and services and hands it to the machine, and performs the changes of mode. Views, models,
/// units and buildings register its handler so that their notifications reach the game flow.
/// </summary>
public partial class MainGameController : BaseComponet
{
    static MainGameController? _instance;

    /// <summary>The main scene's controller; none outside the main scene.</summary>
    public static MainGameController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The handler bound to the controller's notifications; none before the controller exists.</summary>
    public static EventHandler? GetEventHandler() => instance is { } controller ? controller.OnNotification : null;

    /// <summary>The main view, model and game-action sender of the same object.</summary>
    [NonSerialized] public MainGameView? view;
    [NonSerialized] public MainGameModel? model;
    [NonSerialized] public NetController? netController;

    /// <summary>The flow's own replay recorder; none until the battle rules provide one.</summary>
    [NonSerialized] public Component? record;

    /// <summary>The game-flow machine; none until <see cref="initFSM"/> runs.</summary>
    [NonSerialized] public FSMSystem<MainGameController>? fsm;

    /// <summary>The level-of-detail manager's template and live instance; neither when the template is missing.</summary>
    [NonSerialized] public SceneObject? prefLodManager;
    [NonSerialized] public SceneObject? gbLodManager;

    /// <summary>The home map as it was when the home dungeon was last left; the way home builds from it.</summary>
    [NonSerialized] public List<Protocol.Messages.Player.BuildingStruct> mapList = [];

    /// <summary>The tutorial's skip action, set by its chapters.</summary>
    [NonSerialized] public Action? teachSkipAction;

    protected override void OnCreate()
    {
        _instance = this;
        view = GetComponent<MainGameView>();
        model = GetComponent<MainGameModel>();
        netController = GetComponent<NetController>();
        // The model talks to the view only; everything else talks to the flow.
        if (view is not null) model?.AddNotify(view.OnNotification);
        view?.AddNotify(OnNotification);
        netController?.AddNotify(OnNotification);
        ServiceLinks.AddQuestNotify(OnNotification);
        OutSideDataService.IsOtherPanelOpen = IsOtherPanelOpen;
        record = BattleLinks.addControllerRecord?.Invoke(SceneObject);
        prefLodManager = LodManagerTemplate.Load();
        if (prefLodManager is not null) gbLodManager = SceneObject.Instantiate(prefLodManager);
        // The display never dims while the dungeon is shown: a raid or a replay runs without a touch.
        Screen.SleepTimeout = Screen.NeverSleep;
    }

    protected override void OnStart() => StartScene();

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        if (OutSideDataService.IsOtherPanelOpen == IsOtherPanelOpen) OutSideDataService.IsOtherPanelOpen = null;
    }

    bool IsOtherPanelOpen() => GetCurrentState() == (int)StateID.EditoringOtherPanelState;

    /// <summary>Hands the notification to the any-state, then to the current state.</summary>
    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    /// <summary>The idle home screen is current.</summary>
    public bool IsEditState() => GetCurrentState() == (int)StateID.EditoringState;

    /// <summary>The current flow state's id; -1 before the machine exists.</summary>
    public int GetCurrentState() => fsm?.currentState?.stateID ?? -1;

    /// <summary>Hides the building bar and forgets the selection; nothing when nothing is selected.</summary>
    public void CloseSelectBuilding()
    {
        if (model?.selectBuildingObject is null) return;
        view?.editorView?.CloseRoomShowBtn();
        model.selectBuildingObject = null;
    }

    /// <summary>Covers the screen with the loading page and runs the action once it is covered.</summary>
    public void ShowLoadingAndToRun(Action action) => LoadingPage.Instance.FadeIn(action);

    public void SetTeachSkipAction(Action? action) => teachSkipAction = action;

    public void TeachSkip() => teachSkipAction?.Invoke();
}
