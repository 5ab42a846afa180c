/*
 * Gives the battle one uniform way to question and command a building. Facts such as hit points,
 * search preference and buffs come from the building's model, while the attack queries answer with
 * null or false, so a building that overrides none of them takes no part in attacking. Commands
 * with an empty body are accepted and have no effect here.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

// The battle contract as buildings answer it; traps override what a building that fires needs.
public partial class BuildingController
{
    /// <summary>
    /// Null once destroyed, which is how GetAllAttackList drops dead entries from the battle's
    /// list.
    /// </summary>
    public SceneObject? GetGameObject() => IsDestroyed ? null : SceneObject;

    public Transform? GetTransform() => IsDestroyed ? null : Transform;

    public int GetObjectID() => id;

    public void SetObjectID(int id) => this.id = id;

    /// <summary>
    /// The fallback applies only while the model has no table data, since that data already answers
    /// with its own id when its row is missing.
    /// </summary>
    public long GetDataID() => buildModel.buildingData?.GetID() ?? GetBuildingID();

    public bool IsBuilding() => true;

    public int GetHp() => buildModel.hp;

    /// <summary>The battle's live objects of the other side, in the same list every call.</summary>
    public List<IHurtObject> GetAllAttackList()
    {
        // Cleared before the battle check, so outside a battle the caller gets an empty list, not
        // the previous targets.
        tempAtkList.Clear();
        if (MainGameModel.GetBattleModel() is not { } battle) return tempAtkList;
        // The tag decides the side, so the building also leaves itself out.
        string tag = SceneObject.Tag;
        foreach (var hurt in battle.GetAllHurtObject())
            if (hurt.GetGameObject() is { } other && other.Tag != tag) tempAtkList.Add(hurt);
        return tempAtkList;
    }

    public virtual Damage? GetDamage() => null;

    public virtual IHurtObject? GetAtkTarget() => null;

    public virtual IHurtObject? GetPreTarget() => null;

    public virtual bool IsCanAtk(IHurtObject? target) => false;

    public virtual bool IsCanAtkType(MoveType moveType) => false;

    public AIPreferenceType[]? GetAtkAIPreferenceType() => null;

    public AIPreferenceType GetAIPreferenceType() => buildModel.GetAISearchPreference();

    public virtual SceneObject? GetHitEffect() => null;

    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) =>
        buff is not null ? buff.GetAniTranName() : ActorAniTranName.None;

    /// <summary>Hit points below 1.</summary>
    public virtual bool IsDie() => buildModel.IsDie();

    public bool IsCanFind() => true;

    public MoveType GetMoveType() => MoveType.Nomral;

    public virtual List<BuffData>? GetBuff() => buildModel.buffDataList;

    /// <summary>A building never looks its buffs up by id.</summary>
    public BuffController? GetContainBuff(long id) => null;

    public Vector3 GetBuffRoot(int index) => Transform.Position;

    public void PlayAni(string name)
    {
        buildView?.PlayAni(name);
        // IsRecord is false during replay, so a played-back animation is not recorded again.
        if (IsRecord()) actionRecord!.RecordPlayAni(name, RecordTime);
    }

    public void PlayAniTran(string name) { }

    /// <summary>Replay: the recorded hit points, shown on the bar.</summary>
    public void SetHp(int hp)
    {
        // Set directly, without the hurt rate, because AddHp leaves a replayed building's hit
        // points alone.
        buildModel.hp = hp;
        GetBuildingUIView()?.UpdateBloodView(buildModel.GetHpRate());
    }

    public virtual void SetArtShow(bool show) { }

    public virtual void SetCurrentTarget(IHurtObject? target, bool isReplayCommand) { }

    public void SetDestoryWall(int row, int col) { }

    public void SetUseSkill(SkillData? skill) { }
}
