using Umbervault.Engine;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Units;

/// <summary>
/// The model of a hybrid soldier (also of summoned soldiers, guards and challengers): its rows, its one skill and,
/// for a summoner, the soldiers it summoned and how many may live at once.
/// </summary>
public class HybridModel : ActorModel
{
    public const int DefaultSummonCount = 3;

    [NonSerialized] public HybridData? hybridData;
    [NonSerialized] public SkillData? skillData;

    /// <summary>The soldiers summoned; only a summoner has the list.</summary>
    [field: NonSerialized] public List<ActorController>? summonList { get; set; }

    /// <summary>The cap of living summoned soldiers.</summary>
    public int summonCount = DefaultSummonCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (soliderType == SoliderType.Summon) summonList = [];
    }

    public override long GetID() => hybridData?.GetID() ?? 0;
    public override int GetMaxHp() => hybridData?.GetHp() ?? 0;
    public override float GetAtkCD() => hybridData?.GetAttackCD() ?? 0;
    public override float GetInitAttackCD() => hybridData?.GetAttackCD() ?? 0;
    public override float GetInitMoveSpeed() => hybridData?.GetMoveSpeed() ?? 0;
    public override int GetInitAttack() => hybridData?.GetAtk() ?? 0;

    public void SetData(HybridData hd)
    {
        hybridData = hd;
        summonCount = hd.GetArtLevel();
        SetParameter(hd);
        skillData = new SkillData("Skill01", hd.skillSetting, hd.skillLevelSetting);
        listAddition = StaticTableData.instance.GetUnitAdditionSetting(hd.GetID(), hd.GetLv()) ?? [];
    }

    public void SetParameter(HybridData hd)
    {
        if (debug) return;
        hp = hd.GetHp();
        attack = hd.GetAtk();
        attackCD = hd.GetAttackCD();
        moveSpeed = hd.GetMoveSpeed();
    }

    /// <summary>Full hit points and base numbers again, for a pooled soldier used anew.</summary>
    public void Reuse()
    {
        if (hybridData is not null) SetParameter(hybridData);
    }

    /// <summary>Forgets every dead summon, then answers whether another may be summoned.</summary>
    public bool CheckSummonSolider()
    {
        summonList?.RemoveAll(s => !EngineObject.IsAlive(s) || s.IsDie());
        return (summonList?.Count ?? 0) < summonCount;
    }
}
