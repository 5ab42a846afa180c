using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

/// <summary>
/// A unit's numbers and the rules that change them: hit points, the attack, speed and cool-down in force, the share
/// of damage it takes, and the buffs and special abilities that shape them. The kinds fill it from table rows.
/// </summary>
public partial class ActorModel : BaseComponet
{
    public SoliderType soliderType;
    public MoveType moveType;
    public SpecialData[] spData = [];

    /// <summary>Preferred target classes, best first.</summary>
    public AIPreferenceType[] searchPreferences = [];

    /// <summary>Move types the unit can hit.</summary>
    public MoveType[] canAtkType = [];

    /// <summary>The owner of the last blow the unit took.</summary>
    [NonSerialized] public IHurtObject? counterAttackTarget;

    /// <summary>Whether walls between the unit and its target matter.</summary>
    public bool isRunToAtkRange = true;

    [NonSerialized] public ActorState actorState;

    /// <summary>Buffs in force, oldest first.</summary>
    [NonSerialized] public List<BuffController> buffList = [];

    /// <summary>Special abilities still in force.</summary>
    [NonSerialized] public List<SpecialData> useingSpList = [];

    [NonSerialized] public SkillData? useSkillData;

    /// <summary>While set the unit takes no damage.</summary>
    [NonSerialized] public bool invincible;

    /// <summary>While set the unit is hidden: no damage, no healing, and searches do not see it.</summary>
    [NonSerialized] public bool diving;

    /// <summary>Added to the attack radius while a longer reach is in force.</summary>
    [NonSerialized] public float atkRangeRate;

    /// <summary>Keeps the template's numbers when table data is loaded.</summary>
    public bool debug;

    public int hp;
    public int attack;
    public float moveSpeed;
    public float attackCD;

    /// <summary>Percentage of incoming damage taken.</summary>
    public float hurtRate = 100;

    /// <summary>This kind and level's damage additions against other kinds.</summary>
    [NonSerialized] public List<UnitAdditionSetting> listAddition = [];

    protected override void OnCreate()
    {
        buffList = [];
        useingSpList = [];
        if (hp == 0) hp = 1;
    }

    protected override void OnStart() => InitBuffAndSpValue();

    protected override void OnUpdate() => EndSpecials();

    public virtual int GetMaxHp() => 0;

    public virtual bool IsDie() => hp < 1;

    public virtual float GetAtkCD() => 0;

    public virtual long GetID() => 0;

    public virtual int GetInitAttack() => 0;

    public virtual float GetInitMoveSpeed() => 0;

    public virtual float GetInitAttackCD() => 0;

    public void Init(ActorState state) => actorState = state;

    /// <summary>Hit points as a share of the maximum; 0 for a model without a maximum.</summary>
    public float GetHpRate() => GetMaxHp() is > 0 and var max ? (float)hp / max : 0;

    /// <summary>
    /// Damage is ignored while invincible or diving, healing while diving; otherwise the hit points change, capped at
    /// the maximum but not floored, and the live values are worked out again.
    /// </summary>
    public void AddHp(int value)
    {
        if (value < 0 && (invincible || diving)) return;
        if (value > 0 && diving) return;
        hp += value;
        if (hp >= GetMaxHp()) hp = GetMaxHp();
        InitBuffAndSpValue();
    }

    /// <summary>The part of a blow the unit takes at its hurt rate, truncated toward zero.</summary>
    public int GetHurt(int value) => (int)(value * hurtRate / 100f);

    public bool IsCanAtkType(MoveType type) => Array.IndexOf(canAtkType, type) >= 0;

    /// <summary>Works the values out again with the buff listed, and answers the hit-point change it brings.</summary>
    public int DoBuff(BuffModel? buffModel)
    {
        InitBuffAndSpValue();
        return buffModel?.GetHp(GetMaxHp()) ?? 0;
    }

    public float GetMoveSpeed() => moveSpeed;

    public int GetAttack() => attack;

    /// <summary>The live values from the base ones, the buffs in force (oldest first) and the abilities in force.</summary>
    public void InitBuffAndSpValue()
    {
        int baseAttack = GetInitAttack();
        float baseSpeed = GetInitMoveSpeed(), baseCD = GetInitAttackCD();
        attack = baseAttack;
        moveSpeed = baseSpeed;
        attackCD = baseCD;
        hurtRate = 100;
        foreach (var buff in buffList)
        {
            if (!EngineObject.IsAlive(buff) || buff.buffModel is not { } model) continue;
            attack += model.GetAttack(baseAttack);
            moveSpeed += model.GetMoveSpeed(baseSpeed);
            attackCD -= model.GetAttackSpeed(baseCD);
            hurtRate += model.GetDefDown(100);
        }
        foreach (var special in useingSpList)
        {
            switch (special.specType)
            {
                case SpecialType.HpToAtk:
                    // Each tenth of the hit points lost adds a twentieth of the base value.
                    int max = GetMaxHp();
                    float share = max > 0 ? (float)hp / max * 100 : 100;
                    float bonus = (100 - share) / 10 * 5;
                    attack += (int)(baseAttack * bonus / 100);
                    moveSpeed += (int)(baseSpeed * bonus / 100);
                    break;
                case SpecialType.SpeedUp:
                    moveSpeed *= special.specValue;
                    break;
            }
        }
    }
}
