using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Flow.Fight;

// The fight clock on the battle screen, its warning a minute before the end and the countdown of the last ten seconds.
public abstract partial class BattleFlowState
{
    public const string HurryTip = Text.FightTimeRunningOut;

    /// <summary>The words of this state's clock on the screen: the scouting countdown or the fight's.</summary>
    protected readonly ClockWords clock = new();

    public void UpdateFightingTime()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        long remaining = battle.countDownRemainTimeMillisecond;
        var screens = BattleScreens.Current;
        screens.UpdateFightCountDown(clock.Of(remaining));
        if (remaining < WarningTime60 * 1000L && !isWarning60)
        {
            isWarning60 = true;
            MessageService.ShowTip(Localization.Get(HurryTip));
            PlayBattleBGM2();
        }
        if (remaining < WarningTime10 * 1000L + 1000 && !isWarning10)
        {
            isWarning10 = true;
            screens.FightCountDownWarning();
            controller.StartRoutine(ViewService.ShowTipCountDown(WarningTime10, 1.0f));
        }
    }
}
