using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Control;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Arena.Battle;

/// <summary>
/// Flow state 55, where a matched arena team goes: the dungeon gives way to the arena ground and camera, with one
/// player of fixed values (not the match's) and its health marker. No battle follows yet, so the screen's leave
/// button and the back key take the player home again, as after any other mode.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildArenaInitState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    [NonSerialized] public SceneObject? ground, guildArenaCamera, ui;
    [NonSerialized] public GuildArenaMainUIView? view;
    [NonSerialized] public MPlayer? playerData;
    [NonSerialized] public PlayerView? playerView;
    [NonSerialized] public float timeToExit = 3;
    [NonSerialized] public float exitTimer;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var main = MainGameView.instance;
        main?.mapView?.Clear();
        foreach (var decorations in SceneObject.FindObjectsOfType<DecorationView>()) decorations.dm?.ClearTemp();
        // The dungeon's rig goes; the arena camera takes over as the main camera and the interface camera draws on.
        CameraManager.instance?.Transform.Parent?.SceneObject.SetActive(false);
        // The arena screen replaces the home screen and its quest hint.
        main?.editorView?.SceneObject.SetActive(false);
        Quests.QuestService.Instance.SetQuestHintDisplay(false);
        var stage = ArenaStage.Build("");
        (ground, guildArenaCamera, playerData, playerView) = (stage.Ground, stage.Camera, stage.Player, stage.View);
        ui = PoolManager.Instance?.Create(GuildArenaMainUIView.PrefabPath, true);
        if (ui is not null) UIMgr.AddViewToUIChild(ui, main?.panel);
        view = ui?.GetComponent<GuildArenaMainUIView>();
        if (view is not null) view.leave += Leave;
        BackButtonManager.Instance?.AddBackAction(Leave);
    }

    /// <summary>Home, behind the loading curtain: the home map was only hidden, so it is built again as it stood.</summary>
    public void Leave()
    {
        BackButtonManager.Instance?.RemoveActon(Leave);
        if (view is not null) view.leave -= Leave;
        LoadingPage.Instance.FadeIn(() =>
        {
            if (MainGameModel.GetUserMapModel() is { } home) controller.ChangeToEdit(home);
        });
    }

    public override void Update()
    {
        if (playerData is not null) view?.UpdateBloodBarPosition(0, playerData.CurrentPosition);
        exitTimer += Time.DeltaTime;
        if (exitTimer >= timeToExit) exitTimer -= timeToExit;
    }

    public override void OnExit()
    {
        if (EngineObject.IsAlive(ground)) PoolManager.Instance?.Delete(ground);
        if (EngineObject.IsAlive(guildArenaCamera)) PoolManager.Instance?.Delete(guildArenaCamera);
        ground = guildArenaCamera = null;
        playerData = null;
        playerView?.Dispose();
        playerView = null;
        // What entering hid comes back for the home: its camera rig, its screen and its quest hint.
        BackButtonManager.Instance?.RemoveActon(Leave);
        if (view is not null) view.leave -= Leave;
        if (EngineObject.IsAlive(ui)) PoolManager.Instance?.Delete(ui);
        ui = null;
        view = null;
        CameraManager.instance?.Transform.Parent?.SceneObject.SetActive(true);
        MainGameView.instance?.editorView?.SceneObject.SetActive(true);
        Quests.QuestService.Instance.RefreshUI();
        AssetBundleManager.Instance.UnloadNoUseDependencies();
    }
}
