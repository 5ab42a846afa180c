using Umbervault.Engine;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Units;

/// <summary>
/// The skill the player places in an invasion: while held it shows its area and keeps the attackers inside it;
/// fired, it sends one hit over all of them with its effects and sound, and goes 2 seconds later. It can hit but
/// never be hit.
/// </summary>
public partial class SkillController : BaseComponet
{
    public SceneObject? gbShowRange;
    public CollisionTriggerEventReceiver? attackTrigger;

    /// <summary>The attackers inside the area now, each once.</summary>
    [NonSerialized] public List<IHurtObject> attackList = [];

    public SceneObject? prefabShootItem;
    public SceneObject? preafbEffectOnce;
    public AudioClip? audioClip;
    [field: NonSerialized] public EffectView? effectView { get; set; }

    /// <summary>How long the object lives once fired.</summary>
    public float lifeTime = 2;

    [NonSerialized] public float tempTime;
    [NonSerialized] public bool isfire;

    protected override void OnCreate()
    {
        attackList = [];
        SceneObject.Tag = Sides.Defender;
        tempTime = 0;
        isfire = false;
        if (attackTrigger is not null)
        {
            attackTrigger.TriggerEnterEvent += InAttackRange;
            attackTrigger.TriggerExitEvent += OutAttackRange;
        }
        effectView = SceneObject.AddComponent<EffectView>();
        // The catalogue lists the skill's shooter and effect, which the firing plays by name.
        if (prefabShootItem?.GetComponent<ShootItem>() is { } shooter) effectView.shootItems = [shooter];
        if (preafbEffectOnce?.GetComponent<EffectOnce>() is { } once) effectView.atkTemplates = [once];
    }

    protected override void OnDestroy()
    {
        if (attackTrigger is null) return;
        attackTrigger.TriggerEnterEvent -= InAttackRange;
        attackTrigger.TriggerExitEvent -= OutAttackRange;
    }

    public void InAttackRange(Collider volume)
    {
        if (AttackerBehind(volume) is { } unit && !attackList.Contains(unit)) attackList.Add(unit);
    }

    public void OutAttackRange(Collider volume)
    {
        if (AttackerBehind(volume) is { } unit) attackList.Remove(unit);
    }

    // The side is the unit's: its volumes sit below its hurt trigger, untagged.
    static IHurtObject? AttackerBehind(Collider volume) =>
        BattleService.GetHurtObject(volume) is { } unit && unit.GetGameObject()?.CompareTag(Sides.Attacker) == true ? unit : null;

    /// <summary>
    /// Fires: one hit of the skill's attack and buffs over the live list of attackers in the area, carried by the
    /// skill's effects; the marker hides and the life timer starts.
    /// </summary>
    public void DoSkill(SkillData skillData)
    {
        var hit = new HitData(this, new Damage(this, skillData.GetAtk(), null), skillData.buffDataList, attackList);
        isfire = true;
        gbShowRange?.SetActive(false);
        var here = Transform.Position;
        if (EngineObject.IsAlive(prefabShootItem)) effectView?.PlayByPosition(BaseView.KeyOf(prefabShootItem!), here, hit, null, 1);
        if (EngineObject.IsAlive(preafbEffectOnce)) effectView?.PlayByPosition(BaseView.KeyOf(preafbEffectOnce!), here, hit, null, 1);
        if (audioClip is not null) AudioPlay.Instance.PlayEffect(audioClip);
    }

    protected override void OnUpdate()
    {
        if (!isfire) return;
        tempTime += Time.DeltaTime;
        if (tempTime > lifeTime) SceneObject.DestroyImmediate(SceneObject);
    }
}
