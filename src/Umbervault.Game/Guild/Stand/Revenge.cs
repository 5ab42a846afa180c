using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the guild's revenge list, the window's <see cref="GuildMainView.revengeView"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Revenge(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    protected override Component? PageOf(GuildMainView view) => view.revengeView;

    /// <summary>
    /// A tapped post goes to the guild screen's own listeners (the main view hands it to the game flow, which starts the
    /// revenge or ignores the player's own post); close leads to the guild's page.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildEventArgs { model: [GuildEventArgs.Action action, ..] model }) return;
        switch (action)
        {
            case GuildEventArgs.Action.RevengeClick when model is [_, GuildRevenge post]:
                controller.Notify(GuildEventArgs.CreateInstance([GuildEventArgs.Action.RevengeClick, post]));
                break;
            case GuildEventArgs.Action.ReturnClick: controller.fsm?.PerformTransition(toInfoMain); break;
        }
    }
}
