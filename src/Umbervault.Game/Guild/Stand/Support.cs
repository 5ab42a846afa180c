using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Assist;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the members' requests for help, the window's <see cref="GuildMainView.supportView"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Support(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    protected override Component? PageOf(GuildMainView view) => view.supportView;

    /// <summary>The panel's help-all button helps the listed requests; its close button leads to the guild's page.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (ActionOf(e))
        {
            case GuildEventArgs.Action.SupportOthersClick: Page?.GetComponent<GuildSupportController>()?.SupportOthers(); break;
            case GuildEventArgs.Action.ReturnClick: controller.fsm?.PerformTransition(toInfoMain); break;
        }
    }
}
