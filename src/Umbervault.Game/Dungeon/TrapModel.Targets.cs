using Umbervault.Game.Units;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Dungeon;

// The trap's targets: the attackers in its reach, kept by its trigger, and the one it strikes now.
public partial class TrapModel
{
    /// <summary>The move types the trap can hit; set by the template.</summary>
    public MoveType[] canAtkType = [];

    [NonSerialized] public AtkTargetModel atkTarget = new([]);

    protected override void OnCreate()
    {
        base.OnCreate();
        atkTarget = new AtkTargetModel(canAtkType);
    }

    public override void Init()
    {
        base.Init();
        atkTarget.Clear();
    }

    public bool IsCanAtkType(MoveType type) => atkTarget.IsCanAtkType(type);

    public void SetCurrentTarget(IHurtObject? target) => atkTarget.currentTarget = target;

    public IHurtObject? GetCurrentTarget() => atkTarget.GetCurrentTarget();

    public void ClearAttackList() => atkTarget.ClearAttackList();

    public void AddAttackList(IHurtObject? target) => atkTarget.AddAttackList(target);

    public void RemoveAttackList(IHurtObject? target) => atkTarget.RemoveAttackList(target);

    public bool HaveAtkInRange() => atkTarget.HaveAtkInRange();

    public List<IHurtObject> GetInRangeCanAtkTarget() => atkTarget.GetInRangeCanAtkTarget();

    public IHurtObject? GetInRangeCanAtkTargetByRandom() => atkTarget.GetInRangeCanAtkTargetByRandom();
}
