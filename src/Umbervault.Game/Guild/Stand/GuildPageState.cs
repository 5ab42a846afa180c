using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Guild.Stand;

/// <summary>
/// A guild screen whose page another feature opens (<see cref="GuildPages"/>): the page is opened on entry with
/// the entry's message, the page's way back leads to the guild's page, and so does the back key unless a page says
/// otherwise (the treasure house returns to the mine it was opened from, whose own back key then leads out, never
/// back and forth), and leaving hides a page that keeps itself for the window's life (every page the guild
/// window opens does) and takes any other away. Without the page the player is told and stays on the guild's page.
/// </summary>
public abstract class GuildPageState(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    [NonSerialized] SceneObject? page;

    /// <summary>The page while it stands (shown, or kept hidden between visits).</summary>
    protected SceneObject? Page => EngineObject.IsAlive(page) ? page : null;

    protected abstract GuildPages.Open? Opener { get; }

    /// <summary>Where the page's way back leads.</summary>
    protected virtual StateID Back => StateID.InfoMain;

    /// <summary>Where the back key leads, given the screen this one was opened from.</summary>
    protected virtual StateID BackKey(StateID? from) => Back;

    [NonSerialized] StateID? openedFrom;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        openedFrom = preState is null ? null : (StateID)preState.stateID;
        object? first = message is [var head, ..] ? head : null;
        if (Kept is { } kept) kept.Show(first);
        else page = controller.view is { destroying: false } view ? Opener?.Invoke(view.Transform, first, Leave) : null;
        if (page is null)
        {
            MessageService.ShowTip(Localization.Get(Text.GuildPageClosed));
            controller.PerformTransition(StateID.InfoMain);
            return;
        }
        BackButtonManager.Instance?.AddBackAction(BackKeyPressed);
    }

    void Leave()
    {
        if (controller.fsm?.currentState == this) controller.PerformTransition(Back);
    }

    void BackKeyPressed()
    {
        if (controller.fsm?.currentState == this) controller.PerformTransition(BackKey(openedFrom));
    }

    // A page that keeps itself (the mine with its bricks, the revenge rows, the treasure boxes) is hidden on leaving and shown again on coming back; it
    // goes with the window.
    IKeptPage? Kept => EngineObject.IsAlive(page) && page!.GetComponent<IKeptPage>() is { } kept ? kept : null;

    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(BackKeyPressed);
        if (Kept is { } kept)
        {
            kept.Hide();
            return;
        }
        if (EngineObject.IsAlive(page)) SceneObject.Destroy(page!);
        page = null;
    }
}
