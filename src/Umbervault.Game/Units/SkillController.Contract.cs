/*
 * Lets battle code treat the placed skill as a source of hits, answering from the attackList its
 * trigger handlers fill and the Defender tag OnCreate sets.
 */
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

    /// <summary>
    /// The live list itself, so it changes as attackers enter or leave the area.
    /// </summary>
    public List<IHurtObject> GetAllAttackList() => attackList;

    /// <summary>
    /// Carries 0 attack; DoSkill builds its own Damage from the skill's attack.
    /// </summary>
    public Damage? GetDamage() => new(this, 0, null);

    /// <summary>
    /// Sides differ by tag, so another Defender is refused, as is a target without a scene object.
    /// </summary>
    public bool IsCanAtk(IHurtObject? target) =>
        !IsDestroyed && target is not null && !target.IsDie() && target.GetGameObject() is { } other && other.Tag != SceneObject.Tag;

    public bool IsCanAtkType(MoveType type) => true;

    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) => buff?.GetAniTranName() ?? ActorAniTranName.None;

    public void DoHurt(Damage damage) { }

    public bool IsCanFind() => true;

    public MoveType GetMoveType() => MoveType.Nomral;
}
