using Umbervault.Engine;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon;

// Hit points, damage and the buffs acting on the building.
public partial class BuildingModel
{
    public int GetMaxHp() => buildingData?.GetMaxHP() ?? 0;

    /// <summary>The share of hit points left; 0 for a level without hit points, so a bar never fills with a non-number.</summary>
    public float GetHpRate() => GetMaxHp() > 0 ? (float)hp / GetMaxHp() : 0;

    public bool IsDie() => hp < 1;

    /// <summary>Adds to the hit points within 0 and the maximum; damage does nothing while invincible.</summary>
    public void AddHp(int SubHp)
    {
        if (SubHp < 0 && invincible) return;
        hp = Math.Clamp(hp + SubHp, 0, Math.Max(GetMaxHp(), 0));
    }

    /// <summary>The part of <paramref name="value"/> the building takes, cut toward zero.</summary>
    public int GetHurt(int value) => (int)(value * (double)hurtRate / 100);

    public virtual int GetInitAttack() => 0;
    public virtual float GetInitMoveSpeed() => 0;
    public virtual float GetInitAttackCD() => 0;

    /// <summary>Attack, cool-down and damage rate from the base values, each buff working from the base, not the running value.</summary>
    public void InitBuffAndSpValue()
    {
        int initAttack = GetInitAttack();
        float initCD = GetInitAttackCD();
        attack = initAttack;
        attackCD = initCD;
        hurtRate = 100;
        foreach (var buff in buffList)
        {
            if (ModelOf(buff) is not { } model) continue;
            attack += model.GetAttack(initAttack);
            attackCD -= model.GetAttackSpeed(initCD);
            hurtRate += model.GetDefDown(100);
        }
    }

    /// <summary>Recomputes the buffed values and answers the hit-point change the buff gives.</summary>
    public int DoBuff(BuffModel buffModel)
    {
        InitBuffAndSpValue();
        return buffModel.GetHp(GetMaxHp());
    }

    /// <summary>Lists the buff, in place of one of the same id.</summary>
    public void AddBuffController(BuffController buffController)
    {
        long id = ModelOf(buffController)?.GetID() ?? 0;
        int same = buffList.FindIndex(b => EngineObject.IsAlive(b) && ModelOf(b)?.GetID() == id);
        if (same >= 0) buffList.RemoveAt(same);
        buffList.Add(buffController);
    }

    /// <summary>Takes the buff off the list; without one, an entry whose buff has already ended.</summary>
    public void RemoveBuff(BuffController? remvoeBuff)
    {
        int index = remvoeBuff is null ? buffList.FindIndex(b => !EngineObject.IsAlive(b)) : buffList.IndexOf(remvoeBuff);
        if (index >= 0) buffList.RemoveAt(index);
    }

    static BuffModel? ModelOf(BuffController buff) => EngineObject.IsAlive(buff) ? buff.GetComponent<BuffModel>() : null;
}
