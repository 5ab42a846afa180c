using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;
using MineEvent = Umbervault.Game.Guild.Mine.GuildMineEventArgs;

namespace Umbervault.Game.Guild.Stand;

/// <summary>
/// The screen of the guild mine, the window's <see cref="GuildMainView.guildMineUIView"/>: made on the first visit and
/// kept, bricks and all, until the guild window closes.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Mine(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override Component? PageOf(GuildMainView view) => view.guildMineUIView;

    /// <summary>The mine's screen asks for the guild's page or the treasure house; nothing else it raises counts.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not MineEvent { model: [MineEvent.ViewAction action, ..] }) return;
        controller.PerformTransition(action == MineEvent.ViewAction.CloseView ? StateID.InfoMain : StateID.Treasury);
    }
}
