using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units;

// The battle contract as units answer it; the kinds override the attack, damage, buffs, targets and skill.
public abstract partial class ActorController
{
    public SceneObject? GetGameObject() => IsDestroyed ? null : SceneObject;

    public Transform? GetTransform() => IsDestroyed ? null : Transform;

    public int GetObjectID() => id;

    public void SetObjectID(int id) => this.id = id;

    public long GetDataID() => actorModel?.GetID() ?? 0;

    public bool IsBuilding() => false;

    public int GetHp() => actorModel?.hp ?? 0;

    /// <summary>The battle's live objects this unit may attack, in the same list every call.</summary>
    public List<IHurtObject> GetAllAttackList()
    {
        tempAtkList.Clear();
        if (MainGameModel.GetBattleModel() is { } battle)
            foreach (var hurt in battle.GetAllHurtObject())
                if (IsCanAtk(hurt)) tempAtkList.Add(hurt);
        return tempAtkList;
    }

    /// <summary>A blow with the attack in force and the unit's additions.</summary>
    public virtual Damage? GetDamage() => actorModel is { } model ? new Damage(this, model.attack, model.listAddition) : null;

    public virtual IHurtObject? GetAtkTarget() => targetModel?.GetCurrentTarget();

    public virtual IHurtObject? GetPreTarget() => targetModel?.GetPreTarget();

    /// <summary>Never a dead target, a mine, its own side, a hidden unit or a move type it cannot hit; a hidden trap only for a bubble roller.</summary>
    public virtual bool IsCanAtk(IHurtObject? target)
    {
        if (target is null || target.IsDie() || SceneLinks.IsMine(target)) return false;
        if (target.GetGameObject() is { } other && other.Tag == SceneObject.Tag) return false;
        if (!target.IsCanFind()) return false;
        if (SceneLinks.IsHiddenTrap(target)) return IsBubbleRoll();
        return IsCanAtkType(target.GetMoveType());
    }

    public bool IsCanAtkType(MoveType type) => actorModel?.IsCanAtkType(type) ?? false;

    public AIPreferenceType[]? GetAtkAIPreferenceType() => actorModel?.searchPreferences;

    public AIPreferenceType GetAIPreferenceType() => AIPreferenceType.None;

    public SceneObject? GetHitEffect() => actorView?.effectView?.GetHitEffect(0);

    /// <summary>The buff's move; without a buff a demon hero is knocked back.</summary>
    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) =>
        buff is not null ? buff.GetAniTranName() : target is DevilController ? ActorAniTranName.HitBack : ActorAniTranName.None;

    public bool IsDie() => actorModel?.IsDie() ?? false;

    /// <summary>A diving unit cannot be found.</summary>
    public bool IsCanFind() => actorModel?.diving != true;

    public MoveType GetMoveType() => actorModel?.moveType ?? MoveType.Nomral;

    /// <summary>The buffs of the skill in use.</summary>
    public virtual List<BuffData>? GetBuff() => actorModel?.useSkillData?.buffDataList;

    public BuffController? GetContainBuff(long id) =>
        actorModel?.buffList.Find(b => EngineObject.IsAlive(b) && b.GetId() == id);

    public Vector3 GetBuffRoot(int index) => actorView?.GetBuffRoot(index) ?? Transform.Position;

    public void PlayAni(string name)
    {
        actorView?.PlayAni(name);
        if (IsRecord()) actionRecord!.RecordPlayAni(name, RecordTime);
    }

    public void PlayAniTran(string name)
    {
        actorView?.PlayAniTran(name);
        if (IsRecord()) actionRecord!.RecordPlayTranAni(name, RecordTime);
    }

    /// <summary>Replay: the recorded hit points, shown, with no rule applied and nothing recorded.</summary>
    public void SetHp(int hp)
    {
        if (actorModel is null) return;
        actorModel.hp = hp;
        actorView?.UpdateBloodView(actorModel.GetHpRate());
    }

    public void SetArtShow(bool show) { }

    public virtual void SetUseSkill(SkillData? skill) { }
}
