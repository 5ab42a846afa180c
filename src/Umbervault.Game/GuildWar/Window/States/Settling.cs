using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Game.GuildWar.Window.Settlement;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>
/// The ceasefire and settling phases: a guild that fought waits on the waiting panel for the peace phase, when
/// the outcome is known; the others see why they have no war.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Settling(GuildWarController controller, int stateID) : PhaseScreen(controller, stateID)
{
    public const string PeaceLengthKey = "GuildBattleStatusTimeSpan.Peace";

    public WarMainView? mainView;
    public WaitingSettlementView? waitingSettlementView;
    public long peaceTimeSpan;

    protected override string TitleKey => Text.GuildWarSettlingTitle;

    protected override void OnEntered()
    {
        mainView = view;
        waitingSettlementView = controller.view?.waitingSettlementView;
        peaceTimeSpan = StaticTableData.instance.GetConstantValue<long>(PeaceLengthKey);
    }

    // The title only tells a guild that has no war to settle.
    protected override void SetTitle(bool notApplied)
    {
        if (notApplied) base.SetTitle(notApplied);
    }

    protected override void UpdateOpponentCountDown(bool matched)
    {
        if (matched) waitingSettlementView?.SetCountDownLabel(WarScreens.CountDown(Text.GuildWarSettledIn, nextWarStartTime - peaceTimeSpan));
        else base.UpdateOpponentCountDown(matched);
    }

    protected override void Matched(GetGuildBattleOpponentGuildIdACK ack)
    {
        WarScreens.Loading(false);
        mainView?.Show(false);
        waitingSettlementView?.Show(true);
    }

    protected override void NoOpponent()
    {
        base.SetTitle(true);
        base.NoOpponent();
    }

    public override void OnExit()
    {
        mainView?.Show(false);
        waitingSettlementView?.Show(false);
    }
}
