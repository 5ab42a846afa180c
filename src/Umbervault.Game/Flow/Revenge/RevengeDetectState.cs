using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;

namespace Umbervault.Game.Flow.Revenge;

/// <summary>
/// The scouting of a revenge: the attack's scouting without a rematch, whose unit is placed when the finger is
/// lifted, and which starts with the revenge's own request.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class RevengeDetectState(MainGameController controller, int state)
    : FightDetectState(controller, state, StateID.RevengeingState)
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var item = normal.model is [_, FightSoliderItem card, ..] ? card : null;
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.OnTouchUp: PutAndFight(e); break;
            case NormalEventArgs.Action.FightSelectPutMonster: SelectPutMonster(item); break;
            case NormalEventArgs.Action.FightRetreatConfirm: BackToMain(); break;
        }
    }

    public override void SendBattleStart2()
    {
        if (DebugService.BattlTest || MainGameModel.GetBattleModel() is not { } battle) return;
        controller.netController?.SendRevengeStart(battle);
    }

    public override void InitView()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        JumpToEntry();
        BattleScreens.Current.UpdateRevengeDetectView(battle);
    }
}
