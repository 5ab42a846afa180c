using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Treasure;

namespace Umbervault.Game.Guild.Stand;

/// <summary>
/// The screen of the treasure house, the window's <see cref="GuildMainView.treasuryHouseView"/>. Its close button leads to the
/// guild's page; the back key returns to the mine when the house was opened from there.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Treasury(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    protected override Component? PageOf(GuildMainView view) => view.treasuryHouseView;

    protected override StateID BackKey(StateID? from) => from == StateID.Mine ? StateID.Mine : Back;

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is TreasureHouseEventArgs { model: [TreasureHouseEventArgs.Action.CloseView, ..] }) controller.fsm?.PerformTransition(toInfoMain);
    }
}
