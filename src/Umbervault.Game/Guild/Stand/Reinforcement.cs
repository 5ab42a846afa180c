using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the reinforcement barracks, the window's <see cref="GuildMainView.reinforcementView"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Reinforcement(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    public readonly Transition toReinforcementList = new((int)StateID.ReinforcementList);

    protected override Component? PageOf(GuildMainView view) => view.reinforcementView;

    protected override StateID Back => StateID.ReinforcementList;

    /// <summary>A kind tapped to send goes nowhere yet; close leads back to the request list.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (ActionOf(e))
        {
            case GuildEventArgs.Action.SendReinforcementClick:
                SendReinforcement(e is GuildEventArgs { model: [_, AvailableHybridButtonController button, ..] } ? button : null);
                break;
            case GuildEventArgs.Action.ReturnClick: controller.fsm?.PerformTransition(toReinforcementList); break;
        }
    }

    /// <summary>Troops are not sent to members yet.</summary>
    public static void SendReinforcement(AvailableHybridButtonController? hybridButton) { }
}
