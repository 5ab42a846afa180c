using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The guild war window over the home dungeon; its close always returns to the idle state.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringGuildFightState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public SceneObject? gbPanel;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        // The home is rebuilt from this list when a guild-war battle returns.
        if (MainGameModel.IsEdit() && MainGameModel.GetUserMapModel() is { } home) controller.mapList = home.CreateCurrentMapData();
        gbPanel = MainGameView.instance?.CreateGuildWarUI();
        // The war window covers the home; closing it brings the home screen back.
        ShowHomeScreen(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.CloseClick) return;
        controller.fsm?.PerformTransition((int)StateID.EditoringState);
        // The war map hid the home screen; closing the window is the way home, so it comes back here and not on
        // every exit: a war battle leaves this state too, and the home screen sliding in would stand over its map.
        ClosePanel();
    }

    public override void OnExit()
    {
        if (gbPanel is { IsDestroyed: false } open) SceneObject.DestroyImmediate(open);
        gbPanel = null;
    }

    /// <summary>Drops the selection and brings the home screen back in.</summary>
    public void ClosePanel()
    {
        controller.CloseSelectBuilding();
        if (MainGameView.instance?.editorView is not { } home) return;
        home.Show(true);
        home.aniPlay?.Play(EditorUIView.EndState);
    }
}
