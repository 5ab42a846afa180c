using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Arena.Model;

/// <summary>
/// What an arena skill's template says of its effect: when it shows, whether it stays on the spot or flies, how fast
/// and how far, and the hit area (carried for the hits that skills do not deal yet). Not the units' skill data.
/// </summary>
public sealed partial class SkillData : BaseComponet
{
    public Color colliderColor = new(0, 1, 0, 0.5f);
    public Vector3 boxColliderSize;
    public float StartTime;
    public EnumDamageType EffectType = EnumDamageType.Direct;
    public float FlyItemSpeed = 0.01f;
    public float FlyItemMaxDistance = 0.01f;
    public SceneObject? EffectObject;
    public SceneObject? HitEffectObject;
    public float HitMove;
    public float HitMoveTime;
    public EnumColliderType ColliderType = EnumColliderType.Sphere;
    public EnumColliderTarget ColliderTarget = EnumColliderTarget.Party;
    public Vector3 ColliderPosition;
    public float ColliderRadius = 0.01f;
    public Vector2 ColliderSize;
}
