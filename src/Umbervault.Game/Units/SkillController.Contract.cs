using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units;

// The battle contract as the placed skill answers it: it hits any live object of another side and takes nothing.
public partial class SkillController : IHurtObject
{
    public SceneObject? GetGameObject() => IsDestroyed ? null : SceneObject;

    public Transform? GetTransform() => IsDestroyed ? null : Transform;

    /// <summary>The placed skill is never numbered.</summary>
    public int GetObjectID() => 0;

    public void SetObjectID(int id) { }

    public long GetDataID() => 0;

    public bool IsBuilding() => false;

    public int GetHp() => 0;

    public List<IHurtObject> GetAllAttackList() => attackList;

    public Damage? GetDamage() => new(this, 0, null);

    public IHurtObject? GetAtkTarget() => null;

    public IHurtObject? GetPreTarget() => null;

    public bool IsCanAtk(IHurtObject? target) =>
        !IsDestroyed && target is not null && !target.IsDie() && target.GetGameObject() is { } other && other.Tag != SceneObject.Tag;

    public bool IsCanAtkType(MoveType type) => true;

    public AIPreferenceType[]? GetAtkAIPreferenceType() => null;

    public AIPreferenceType GetAIPreferenceType() => AIPreferenceType.None;

    public SceneObject? GetHitEffect() => null;

    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) => buff?.GetAniTranName() ?? ActorAniTranName.None;

    public void DoHurt(Damage damage) { }

    public bool IsDie() => false;

    public bool IsCanFind() => true;

    public MoveType GetMoveType() => MoveType.Nomral;

    public List<BuffData>? GetBuff() => null;

    public BuffController? GetContainBuff(long id) => null;

    public void DoBuff(BuffController buff) { }

    public void RemoveBuff(BuffController buff) { }

    public Vector3 GetBuffRoot(int index) => Vector3.Zero;

    public void PlayAni(string name) { }

    public void PlayAniTran(string name) { }

    public void SetHp(int hp) { }

    public void SetBuff(long id, int level, bool added) { }

    public void SetArtShow(bool show) { }

    public void SetCurrentTarget(IHurtObject? target, bool isReplayCommand) { }

    public void SetDestoryWall(int row, int col) { }

    public void SetUseSkill(SkillData? skill) { }
}
