using Umbervault.Engine.Animation;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Battle;

/// <summary>
/// A one-shot effect: an animated art piece that plays once, may play a sound and may carry a blow that lands on
/// whatever its trigger volume touches. Its owner takes it back once its animation reaches the state "End".
/// </summary>
public class EffectOnce : BaseComponet
{
    public const string EndState = "End";

    /// <summary>The art made as the effect's child when the effect object is made; most effects carry their art themselves.</summary>
    public SceneObject? artTemplate { get; set; }

    public AudioClip? clip;
    public HurtEffect? hurtEffect;
    public Animator? ani;
    [NonSerialized] public HitData? hitData;
    [NonSerialized] public bool isPlayClip;

    protected override void OnCreate()
    {
        if (artTemplate is null) return;
        // The art sits at unit scale under the effect, which is what gets sized where it plays.
        var art = ResourceService.CreateGameObject(artTemplate, Transform, false);
        ani = art?.GetComponentInChildren<Animator>(true) ?? ani;
    }

    protected override void OnEnable() => isPlayClip = false;

    protected override void OnUpdate()
    {
        if (clip is null || isPlayClip) return;
        isPlayClip = true;
        AudioPlay.Instance.PlayEffectWithCount(IAnimationEvent.SoundFolder + clip.Name, 1f, 2);
    }

    /// <summary>Takes the blow this play carries and shows the effect.</summary>
    public void Init(HitData? data)
    {
        hitData = data;
        SceneObject.SetActive(true);
    }

    public void SetAniSpeed(float speed)
    {
        if (ani is not null) ani.Speed = speed;
    }

    /// <summary>Every contact while it plays lands the blow again, centred on the effect; without a reaction nothing is hit.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (hitData is null || hurtEffect is null) return;
        hurtEffect.explosionCenter = Transform.Position;
        hitData.DoHit(other, hurtEffect);
    }

    /// <summary>Only an animator that runs and stands in "End" ends the effect.</summary>
    public bool IsOver() => ani is { IsActiveAndEnabled: true } && ani.GetCurrentStateInfo(0).IsName(EndState);
}
