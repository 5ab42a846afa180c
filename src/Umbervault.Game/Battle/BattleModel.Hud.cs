namespace Umbervault.Game.Battle;

// What the fight screen follows each frame: the hit points left on each card and the demon's skill cool-down.
public partial class BattleModel
{
    /// <summary>Raises each card's hit-point share: the demon's with the deployed demon's hit points, each kind's with its living units'.</summary>
    public List<HybridFightData> CalculateHp()
    {
        var attacker = resultData.atkPlayer;
        if (putDevil is not null) attacker?.devilFightData?.CalculateHpRate(putDevil.GetHp());
        var cards = attacker?.hybridFightDataList ?? [];
        foreach (var card in cards) card.CalculateHpRate(GetHp(card.GetID()));
        return cards;
    }

    /// <summary>The positive hit points of the deployed attackers of the kind.</summary>
    public int GetHp(long dataId)
    {
        int sum = 0;
        foreach (var unit in putAttackList)
            if (unit.GetDataID() == dataId && unit.GetHp() > 0) sum += unit.GetHp();
        return sum;
    }

    /// <summary>Raises the living demon's cool-down progress (time since its clock restarted over its skill's cool-down), else 0.</summary>
    public void UpdateSkillCDTime()
    {
        if (putDevil is not null && !putDevil.IsDie())
        {
            float cd = putDevil.GetDevilModel()?.GetUseSkillCD() ?? 0;
            onCDChange?.Invoke(cd > 0 ? Math.Min(putDevil.GetRunCDTime() / cd, 1) : 1);
        }
        else onCDChange?.Invoke(0);
    }

    public bool IsCanUseSkill() => putDevil is not null && !putDevil.IsDie() && putDevil.IsCanUseSkill();

    /// <summary>The demon used its skill: its clock restarts and the progress drops to 0.</summary>
    public void ResetSkillCD()
    {
        if (putDevil is not null && !putDevil.IsDie()) putDevil.ResetCDTime();
        onCDChange?.Invoke(0);
    }
}
