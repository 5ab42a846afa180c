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

    // The dummy attacks nothing: it is only ever a target.
    public bool IsCanAtkType(MoveType moveType) => false;

    public bool IsCanFind() => true;

    public SceneObject? GetGameObject() => SceneObject;

    public Transform? GetTransform() => Transform;

    public Damage? GetDamage() => new(this, 0, null);

    // The dummy attacks nothing, so it has no list of targets.
    public List<IHurtObject> GetAllAttackList() => [];

    public bool IsCanAtk(IHurtObject? target) => false;

    public ActorAniTranName GetAniTranName(IHurtObject? target, BuffController? buff) => ActorAniTranName.None;
}
