using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units;

/// <summary>
/// Everything that can be targeted, hurt, buffed and replayed in a battle: units, buildings and the placed invasion
/// skill. Attack code, searches, buffs, projectiles and the replay runner know battle objects only through this.
/// An operation that does not apply to an object answers the neutral value (none, false, 0, None) and does nothing;
/// that is what the bodies given here do, so an object writes only what it really answers.
/// </summary>
public interface IHurtObject
{
    /// <summary>None once the object itself is destroyed.</summary>
    SceneObject? GetGameObject();

    Transform? GetTransform();

    /// <summary>The battle object number, 0 until a recorded battle or a replay numbers it (from 1).</summary>
    int GetObjectID() => 0;

    void SetObjectID(int id) { }

    /// <summary>The table id of the object's kind (demon, hybrid or building id); unit additions match on it.</summary>
    long GetDataID() => 0;

    bool IsBuilding() => false;

    int GetHp() => 0;

    /// <summary>Every battle object this one may attack now.</summary>
    List<IHurtObject> GetAllAttackList();

    /// <summary>A new blow of this object, or none when it deals no damage.</summary>
    Damage? GetDamage();

    IHurtObject? GetAtkTarget() => null;

    /// <summary>The previous target, for a blow whose current target is gone.</summary>
    IHurtObject? GetPreTarget() => null;

    bool IsCanAtk(IHurtObject? target);

    /// <summary>Whether this object can hit targets that move this way.</summary>
    bool IsCanAtkType(MoveType type);

    /// <summary>The building classes this object prefers as targets, best first; none for objects without preferences.</summary>
    AIPreferenceType[]? GetAtkAIPreferenceType() => null;

    /// <summary>The class this object counts as when others search targets.</summary>
    AIPreferenceType GetAIPreferenceType() => AIPreferenceType.None;

    /// <summary>The effect played where this object's blow lands, or none.</summary>
    SceneObject? GetHitEffect() => null;

    /// <summary>The whole-body move this object's blow, with this buff, makes the target play.</summary>
    ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff);

    void DoHurt(Damage damage);

    bool IsDie() => false;

    /// <summary>Whether target searches may see the object now.</summary>
    bool IsCanFind();

    MoveType GetMoveType();

    /// <summary>The buffs this object's blows carry, or none.</summary>
    List<BuffData>? GetBuff() => null;

    /// <summary>The buff of that id in force on the object, or none.</summary>
    BuffController? GetContainBuff(long id) => null;

    /// <summary>A buff takes hold (one application).</summary>
    void DoBuff(BuffController buff) { }

    void RemoveBuff(BuffController buff) { }

    /// <summary>Where the buff effect of that anchor index attaches.</summary>
    Vector3 GetBuffRoot(int index) => Vector3.Zero;

    void PlayAni(string name) { }

    /// <summary>Plays a whole-body move of the object's art.</summary>
    void PlayAniTran(string name) { }

    /// <summary>Replay: sets the hit points as recorded.</summary>
    void SetHp(int hp) { }

    /// <summary>Replay: adds or removes a buff as recorded.</summary>
    void SetBuff(long id, int level, bool added) { }

    /// <summary>Replay: shows or hides the object's art.</summary>
    void SetArtShow(bool show) { }

    /// <summary>Sets the attack target; the replay runner passes true for <paramref name="isReplayCommand"/>.</summary>
    void SetCurrentTarget(IHurtObject? target, bool isReplayCommand) { }

    /// <summary>Destroys the wall at a grid cell, as this object's act.</summary>
    void SetDestoryWall(int row, int col) { }

    void SetUseSkill(SkillData? skill) { }
}
