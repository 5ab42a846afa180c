using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Guild.Stand;

/// <summary>
/// A guild screen whose page lives in a feature of its own: the window's getter for the page makes it on the first
/// entry and keeps it, each entry shows it with the entry's message, the page's way back leads to the guild's page,
/// and so does the back key unless a page says otherwise (the treasure house returns to the mine it was opened from,
/// whose own back key then leads out, never back and forth), and leaving hides the page. Without the page the player
/// is told and stays on the guild's page.
/// </summary>
public abstract class GuildPageState(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    [NonSerialized] SceneObject? page;

    /// <summary>The page while it stands (shown, or kept hidden between visits).</summary>
    protected SceneObject? Page => EngineObject.IsAlive(page) ? page : null;

    /// <summary>The window's getter for this screen's page.</summary>
    protected abstract Component? PageOf(GuildMainView view);

    /// <summary>Where the page's way back leads.</summary>
    protected virtual StateID Back => StateID.InfoMain;

    /// <summary>Where the back key leads, given the screen this one was opened from.</summary>
    protected virtual StateID BackKey(StateID? from) => Back;

    [NonSerialized] StateID? openedFrom;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        openedFrom = preState is null ? null : (StateID)preState.stateID;
        page = controller.view is { destroying: false } view && PageOf(view) is { } shown ? view.PageRoot(shown) : null;
        if (page is null)
        {
            MessageService.ShowTip(Localization.Get(Text.GuildPageClosed));
            controller.PerformTransition(StateID.InfoMain);
            return;
        }
        Kept?.Show(message is [var first, ..] ? first : null);
        BackButtonManager.Instance?.AddBackAction(BackKeyPressed);
    }

    /// <summary>Leaves for where the page's way back leads, while this screen is the one shown.</summary>
    public void Leave()
    {
        if (controller.fsm?.currentState == this) controller.PerformTransition(Back);
    }

    void BackKeyPressed()
    {
        if (controller.fsm?.currentState == this) controller.PerformTransition(BackKey(openedFrom));
    }

    IKeptPage? Kept => EngineObject.IsAlive(page) ? page!.GetComponent<IKeptPage>() : null;

    // The page stays with the window, hidden, for the next visit.
    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(BackKeyPressed);
        if (Kept is { } kept) kept.Hide();
        else if (EngineObject.IsAlive(page)) page!.SetActive(false);
    }
}
