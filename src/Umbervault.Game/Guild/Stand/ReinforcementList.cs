using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the reinforcement list, the window's <see cref="GuildMainView.reinforcementListView"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class ReinforcementList(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    protected override Component? PageOf(GuildMainView view) => view.reinforcementListView;

    /// <summary>A request for troops travels nowhere yet: its message is only logged. Close leads to the guild's page.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildEventArgs { model: [GuildEventArgs.Action action, ..] model }) return;
        switch (action)
        {
            case GuildEventArgs.Action.RequestReinforcementClick:
                RequestReinforcement(model is [_, string message, ..] ? message : "");
                break;
            case GuildEventArgs.Action.ReturnClick: controller.fsm?.PerformTransition(toInfoMain); break;
        }
    }

    public static void RequestReinforcement(string requestMessage) => Log.Info(requestMessage);
}
