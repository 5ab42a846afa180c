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
/// the entry's message, the back key and the page's way back lead to the guild's page (never back and forth
/// between two pages, as between the mine and its treasure house), and leaving takes the page away. Without the
/// page the player is told and stays on the guild's page.
/// </summary>
public abstract class GuildPageState(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    [NonSerialized] SceneObject? page;

    protected abstract GuildPages.Open? Opener { get; }

    /// <summary>Where the page's way back leads.</summary>
    protected virtual StateID Back => StateID.InfoMain;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        page = controller.view is { destroying: false } view ? Opener?.Invoke(view.Transform, message is [var first, ..] ? first : null, Leave) : null;
        if (page is null)
        {
            MessageService.ShowTip(Localization.Get(Text.GuildPageClosed));
            controller.PerformTransition(StateID.InfoMain);
            return;
        }
        BackButtonManager.Instance?.AddBackAction(Leave);
    }

    void Leave()
    {
        if (controller.fsm?.currentState == this) controller.PerformTransition(Back);
    }

    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(Leave);
        if (EngineObject.IsAlive(page)) SceneObject.Destroy(page!);
        page = null;
    }
}
