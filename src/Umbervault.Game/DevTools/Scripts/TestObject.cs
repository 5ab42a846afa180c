using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>A target dummy for battle tests: it can be found and struck by units of its own move kind, and logs each hit.</summary>
public sealed class TestObject : Component, IHurtObject
{
    public MoveType type;

    public void DoHurt(Damage damage) => Log.Info("命中 " + type + " " + damage.atk);

    public MoveType GetMoveType() => type;

    public bool IsCanHit(MoveType moveType) => moveType == type;

    public bool IsCanAtkType(MoveType moveType) => IsCanHit(moveType);

    public bool IsCanFind() => true;

    public SceneObject? GetGameObject() => SceneObject;

    public Transform? GetTransform() => Transform;

    public Damage? GetDamage() => new(this, 0, null);

    public int GetObjectID() => 0;

    public void SetObjectID(int id) { }

    public long GetDataID() => 0;

    public bool IsBuilding() => false;

    public int GetHp() => 0;

    // The dummy attacks nothing, so it has no list of targets.
    public List<IHurtObject> GetAllAttackList() => [];

    public IHurtObject? GetAtkTarget() => null;

    public IHurtObject? GetPreTarget() => null;

    public bool IsCanAtk(IHurtObject? target) => false;

    public AIPreferenceType[]? GetAtkAIPreferenceType() => null;

    public AIPreferenceType GetAIPreferenceType() => default;

    public SceneObject? GetHitEffect() => null;

    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) => ActorAniTranName.None;

    public bool IsDie() => false;

    public List<BuffData>? GetBuff() => null;

    public BuffController? GetContainBuff(long id) => null;

    public void DoBuff(BuffController buff) { }

    public void RemoveBuff(BuffController buff) { }

    // The dummy carries no buff, so it has no buff roots.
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
