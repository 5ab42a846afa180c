/*
 * Gives the battle tests something to hit or to attack with, without building a real unit. Tests
 * place it with At, the code under test reaches it through IHurtObject, and afterwards the tests
 * read blows, hp and target. Buffs, animations, skills and wall orders are accepted and dropped.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Battle;

/// <summary>
/// A battle object that keeps what happens to it: a box collider on its own object, a side tag, hit points, the
/// blows it takes; it may attack whatever stands on the other side.
/// </summary>
public sealed class FakeTarget : Component, IHurtObject
{
    public int hp = 100;
    public long dataId = 1;
    public IHurtObject? target;
    public int attack = 10;
    public readonly List<Damage> blows = [];

    /// <summary>
    /// The side becomes the object's tag, which is what IsCanAtk compares to tell friend from
    /// enemy.
    /// </summary>
    public static FakeTarget At(string side, Vector3 position, float size = 1)
    {
        var made = new SceneObject(side + " target") { Tag = side };
        made.Transform.Position = position;
        made.AddComponent<BoxCollider>().Size = new Vector3(size, size, size);
        return made.AddComponent<FakeTarget>();
    }

    /// <summary>
    /// Gives null after destruction, so code still holding the target sees that it is gone.
    /// </summary>
    public SceneObject? GetGameObject() => IsDestroyed ? null : SceneObject;
    public Transform? GetTransform() => IsDestroyed ? null : Transform;
    public int GetObjectID() => 0;
    public void SetObjectID(int id) { }
    public long GetDataID() => dataId;
    public bool IsBuilding() => false;
    public int GetHp() => hp;
    public List<IHurtObject> GetAllAttackList() => [];
    /// <summary>
    /// A new Damage each time, so a changed attack counts from the next blow on; there are no
    /// additions by kind.
    /// </summary>
    public Damage? GetDamage() => new(this, attack, null);
    public IHurtObject? GetAtkTarget() => target;
    public IHurtObject? GetPreTarget() => null;
    public bool IsCanAtk(IHurtObject? other) => other is not null && !other.IsDie() && other.GetGameObject()?.Tag != Tag;
    public bool IsCanAtkType(MoveType type) => true;
    public AIPreferenceType[]? GetAtkAIPreferenceType() => null;
    public AIPreferenceType GetAIPreferenceType() => AIPreferenceType.None;
    public SceneObject? GetHitEffect() => null;
    public ActorAniTranName GetAniTranName(IHurtObject? other, BuffController? buff) => ActorAniTranName.None;

    public void DoHurt(Damage damage)
    {
        // The blow is kept even if the target is already dead, and hp may fall below zero, which
        // IsDie also treats as dead.
        blows.Add(damage);
        hp -= damage.GetRealDamage(this);
    }

    public bool IsDie() => hp < 1;
    public bool IsCanFind() => true;
    public MoveType GetMoveType() => MoveType.Nomral;
    public List<BuffData>? GetBuff() => null;
    public BuffController? GetContainBuff(long id) => null;
    public void DoBuff(BuffController buff) { }
    public void RemoveBuff(BuffController buff) { }
    public Vector3 GetBuffRoot(int index) => Transform.Position;
    public void PlayAni(string name) { }
    public void PlayAniTran(string name) { }
    public void SetHp(int value) => hp = value;
    public void SetBuff(long id, int level, bool added) { }
    public void SetArtShow(bool show) { }
    /// <summary>
    /// A null target clears the current one; the replay flag makes no difference.
    /// </summary>
    public void SetCurrentTarget(IHurtObject? other, bool isReplayCommand) => target = other;
    public void SetDestoryWall(int row, int col) { }
    public void SetUseSkill(SkillData? skill) { }
}
