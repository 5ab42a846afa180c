using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Rules;

namespace Umbervault.Game.Battle;

// The attacker's trophies and experience at the end of an attack, and the sides in the replay's first action.
public partial class ResultData
{
    /// <summary>Trophies won by the stars of the current battle, or lost by the attacker's rank without any.</summary>
    public int CalculateTrophies()
    {
        var ack = defPlayer?.data;
        int stars = MainGameModel.GetBattleModel()?.IsWin() == true ? starCount : 0;
        int percent = StaticTableData.instance.GetRankSetting(atkPlayer?.rank ?? 0)?.battleLoserTrophyAdditionPercent ?? 0;
        return BattleRewards.Trophies(stars, ack?.maxTrophies ?? 0, ack?.DefenderWinMaxTrophies ?? 0, percent);
    }

    /// <summary>The attacker's rank experience, adjusted by the throne levels and scaled by the destroyed share.</summary>
    public long CalculateEXP()
    {
        long victoryExp = StaticTableData.instance.GetRankSetting(atkPlayer?.rank ?? 0)?.battleVictoryExp ?? 0;
        return BattleRewards.Experience(victoryExp, defPlayer?.dungeonThreonLevel ?? 0, atkPlayer?.dungeonThreonLevel ?? 0, destructionRate);
    }

    /// <summary>The attacker side, then the defender side.</summary>
    public ActionModel SetActionModel(ActionModel action)
    {
        (atkPlayer ?? new AttackerPlayerData()).SetActionModel(action);
        (defPlayer ?? new DefenderPlayerData()).SetActionModel(action);
        return action;
    }

    /// <summary>Two new sides read back from the action.</summary>
    public void LoadActionModel(ActionModel action)
    {
        atkPlayer = new AttackerPlayerData();
        atkPlayer.LoadActionModel(action);
        defPlayer = new DefenderPlayerData();
        defPlayer.LoadActionModel(action);
    }
}
