using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A projectile on a pooled object, flying straight: fired with an attack's hit data from a start toward an
/// optional point, it moves in the physics step, lands the hit on every hurt object its trigger touches, ends on a
/// contact its filter accepts or when its lifetime or range runs out, and at its end plays its hit effect and may
/// fire a further projectile or shooter from where it ended. The kinds change how it starts, aims, moves or ends.
/// </summary>
public partial class FlyItem : BaseComponet
{
    /// <summary>Where the flight starts.</summary>
    public enum StartType
    {
        Self = 0,
        Target = 1,
    }

    /// <summary>A lifetime of -1 at firing means this many seconds.</summary>
    public const float DefaultLifetime = 30;

    /// <summary>How far ahead a flight with no point to aim at aims.</summary>
    public const float AimAhead = 10;

    public StartType startType;
    public float speed = 10;
    // The end templates are optional, so they are properties: a template need not bind them.
    public EffectOnce? hitEffect { get; set; }
    public FlyItem? hitFlyItem { get; set; }
    public ShootItem? hitShootItem { get; set; }
    public HurtEffect hurtEffect = new();
    public float hitEffectCreateTime = -1;
    public bool IsYMove;
    public SceneObject? modelTemplate { get; set; }
    public bool seconRandom;
    public float second = 1;
    public float secondMax;
    public float moveDistance = -1;
    public CollisionTarget[] collisionTargets = [CollisionTarget.None];

    [NonSerialized] public HitData? hd;
    [NonSerialized] public bool onlyMove;
    [NonSerialized] public Vector3? targetPos;
    [NonSerialized] public Vector3 startPos;
    [NonSerialized] public Vector3 moveDirection;
    [NonSerialized] public float tempSecond, tempSecond2, tempRotate;
    [NonSerialized] public float targetDistance, runDistance;
    [NonSerialized] public float minSecond = float.MinValue;
    [NonSerialized] public Action? overAction;
    /// <summary>The template's speed, which a firing speed of -1 asks for (the copy's own may be left from its last flight).</summary>
    [NonSerialized] public float templateSpeed = 10;

    [field: NonSerialized] public TrailRenderer? trail { get; set; }
    [field: NonSerialized] public ParticleSystem? particle { get; set; }

    /// <summary>Nested copies made by one copy's set-up; a projectile that ends in itself stops here.</summary>
    const int MaxNesting = 4;
    static int nesting;

    /// <summary>A new copy: its model is made, one more copy of each end effect is pooled, its trail is found.</summary>
    protected override void OnCreate()
    {
        if (nesting >= MaxNesting) return;
        nesting++;
        try
        {
            SetUp();
        }
        finally
        {
            nesting--;
        }
    }

    protected virtual void SetUp()
    {
        templateSpeed = speed;
        if (EngineObject.IsAlive(modelTemplate)) modelTemplate = Flow.ResourceService.CreateGameObject(modelTemplate, Transform, true);
        if (EngineObject.IsAlive(hitEffect)) EffectManager.Instance.CreateEffect(BaseView.ControlType.Animated, hitEffect!.SceneObject, 1);
        if (EngineObject.IsAlive(hitFlyItem)) FlyItemManager.Instance.CreateEffect(BaseView.ControlType.Plain, hitFlyItem!.SceneObject, 1);
        if (EngineObject.IsAlive(hitShootItem)) FlyItemManager.Instance.CreateEffect(BaseView.ControlType.Plain, hitShootItem!.SceneObject, 1);
        trail = GetComponentInChildren<TrailRenderer>(true);
        particle = GetComponentInChildren<ParticleSystem>(true);
    }

    /// <summary>The next flight starts without old particles.</summary>
    protected override void OnDisable() => particle?.Clear();

    public void SetOverCallBack(Action? action) => overAction = action;

    /// <summary>The scene object of the hit data's target; none without one.</summary>
    public SceneObject? GetTarget() => hd?.GetTarget()?.GetGameObject();

    public Vector3 GetStartPos() => startType switch
    {
        StartType.Self => Transform.Position,
        StartType.Target => targetPos ?? Vector3.Zero,
        _ => Vector3.Zero,
    };

    /// <summary>Where the end effects play.</summary>
    public virtual Vector3 GetHitPos() => Transform.Position;

    /// <summary>Copies another projectile's settings, its hit data and whether it only moves its object.</summary>
    public virtual void Clone(FlyItem other)
    {
        startType = other.startType;
        speed = other.speed;
        templateSpeed = other.speed;
        hitEffect = other.hitEffect;
        hitFlyItem = other.hitFlyItem;
        hitShootItem = other.hitShootItem;
        hitEffectCreateTime = other.hitEffectCreateTime;
        IsYMove = other.IsYMove;
        modelTemplate = other.modelTemplate;
        hd = other.hd;
        onlyMove = other.onlyMove;
        seconRandom = other.seconRandom;
        second = other.second;
        secondMax = other.secondMax;
        moveDistance = other.moveDistance;
        collisionTargets = other.collisionTargets;
    }
}
