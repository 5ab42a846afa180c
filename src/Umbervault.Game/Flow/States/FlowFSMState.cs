using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Flow.States;

/// <summary>
/// The base of every game-flow state. It carries what all flow states share (the controller, a random generator
/// and the camera's zoom rate) and ready-made handlers that the states call from their own notification
/// handlers: touches, a random challenger caught at home, camera drag and zoom, the home screen's buttons, the
/// quest windows' go-to links, the rewarded advert, selection marks, the unit-follow view and wall digging. The
/// base overrides none of the machine's operations. A state object lives as long as the main scene and keeps its
/// fields from one visit to the next.
/// </summary>
public abstract partial class FlowFSMState : FSMState<MainGameController>
{
    public const float MinRate = 1.0f, MaxRate = 3.0f;

    /// <summary>Draws the unit the follow view picks. Seeded from the game's generator, so a seeded run repeats.</summary>
    public Random random;

    /// <summary>This state's own zoom rate of the home camera, kept within 1 to 3.</summary>
    public float currentRate;

    protected FlowFSMState(MainGameController controller, int state) : base(controller, state)
    {
        random = new Random(GameRandom.Range(0, int.MaxValue));
        currentRate = MinRate;
    }

    /// <summary>The flow machine's move to state <paramref name="id"/> with the message.</summary>
    protected void ChangeState(StateID id, object[]? message = null) => controller.fsm?.PerformTransition((int)id, message);

    /// <summary>
    /// The home screen slides out of the way of a window over the home, or back in (refreshing its red dots) when the
    /// window goes; a screen already where it is asked to be is left alone.
    /// </summary>
    protected static void ShowHomeScreen(bool show)
    {
        if (Dungeon.MainGameView.instance?.editorView is { } home && home.IsOut == show) home.Show(show);
    }

    /// <summary>The panel state with the feature window to open, and its extra argument when given.</summary>
    protected void OpenPanel(OtherPanel panel, object? argument = null) =>
        ChangeState(StateID.EditoringOtherPanelState, argument is null ? [panel] : [panel, argument]);
}
