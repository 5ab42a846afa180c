using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.View;

/// <summary>
/// The look of a unit: an outer object that moves the whole body (the flinch of a hit, a throw) with the role art
/// inside it, the health bar with its buff icons in battles, animations by state name, facing, the anchors where
/// buff effects show, and the warm flash of a hit. It gives the unit its mover.
/// </summary>
public partial class ActorView : BaseComponet
{
    [ResourceName(ResourceKind.Template)] public const string AniTransformPath = "prefab/Attacker/AniTransform";

    /// <summary>The child of the outer object that sizes the role art for the dungeon.</summary>
    public const string ArtHolderName = "Size";

    /// <summary>How long a unit's detection stays open.</summary>
    public static float DetectTime = 2;

    /// <summary>The outer object's controller.</summary>
    [NonSerialized] public AnimatorPlay? aniTranPlay;

    /// <summary>The role art's controller; none when the art has none.</summary>
    [NonSerialized] public AnimatorPlay? aniPlay;

    [field: NonSerialized] public ActorMove? actorMove { get; set; }

    /// <summary>Anchors for buff effects.</summary>
    public Transform[] buffRoot = [];

    /// <summary>How high the role art stands above the unit's origin.</summary>
    public float artHeight;

    public EffectView? effectView;
    [field: NonSerialized] public HpUIView? hpView { get; set; }

    /// <summary>The first renderer of the role art.</summary>
    [field: NonSerialized] public Renderer? skinRender { get; set; }

    [NonSerialized] public bool isDetect = true;

    /// <summary>Template settings of the detection that the view does not read: reach comes from the range spheres.</summary>
    public float time, radius;

    public int layerMask;

    /// <summary>The role art made by <see cref="InitArtGB"/>, none before.</summary>
    [field: NonSerialized] public SceneObject? art { get; set; }

    protected override void OnCreate() => CreateStep();

    /// <summary>Gives the unit its mover with its model, and lets the unit hear its effects' notifications.</summary>
    protected virtual void CreateStep()
    {
        actorMove = SceneObject.GetOrAddComponent<ActorMove>();
        actorMove.actorModel = GetComponent<ActorModel>();
        effectView ??= GetComponentInChildren<EffectView>(true);
        if (effectView is not null && GetComponent<ActorController>() is { } unit) effectView.AddNotify(unit.OnNotification);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A flash cut short as the unit is put away (into a mine, back to the pool) must not leave its art lit.
        Unlight();
        LeaveCrowd();
        PutArtBack();
    }

    // Each part's own flash before any blow lit it: a blow that lands during another's flash comes back to this, not
    // to the flash it found, or a unit hit often stays white for good. Parts keep their own, as a glowing eye or
    // a molten core rests brighter than the skin. It holds only while the unit is out and wears that art: a unit
    // taken out again, or dressed in other art, learns its parts' rest afresh at its next flash, and never writes the
    // rest it knew onto art that has gone back to the pool and may be another unit's now.
    [NonSerialized] readonly Dictionary<Renderer, float> restingFlash = [];

    void Unlight()
    {
        foreach (var (part, rest) in restingFlash)
            if (EngineObject.IsAlive(part)) part.Flash = rest;
        restingFlash.Clear();
    }

    /// <summary>Builds the outer object and the role art, and in battles the health bar, hidden until it has news.</summary>
    public void Init(string roleName, ActorState state)
    {
        var outer = ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(AniTransformPath), Transform, true);
        aniTranPlay = new AnimatorPlay(outer?.GetComponent<Animator>());
        bool? enemy = MainGameModel.IsAtkState() ? state == ActorState.Def
            : MainGameModel.IsDefState() ? state == ActorState.Atk : null;
        InitArtGB(roleName, outer?.Transform.Find(ArtHolderName) ?? outer?.Transform ?? Transform);
        ShowSide(enemy);
        var bounds = ArtBounds();
        Spread(roleName, enemy is not null, bounds is { } b ? MathF.Max(b.Size.X, b.Size.Z) : 0, bounds?.Size.Y ?? 0);
        if (enemy is { } isEnemy && UI3DManager.CreateManBlood(Transform, isEnemy) is { } bar)
        {
            hpView = bar;
            FitBar(bar);
        }
    }

    // The art's shown models, in the world.
    Bounds? ArtBounds()
    {
        Bounds? all = null;
        foreach (var renderer in (art ?? SceneObject).GetComponentsInChildren<Renderer>(true))
            all = all is { } b ? b.Encapsulate(renderer.Bounds) : renderer.Bounds;
        return all;
    }

    /// <summary>
    /// The bar spans most of the unit's width and stands just over its head, so a demon's is larger than a troop's and a
    /// field of a hundred reads as fighters with bars rather than bars with specks under them.
    /// </summary>
    void FitBar(HpUIView bar)
    {
        if (ArtBounds() is not { } b) return;
        SizedToOwner.Fit(bar, MathF.Max(b.Size.X, b.Size.Z), BarShare);
        bar.SetTarget(Transform, true, HeadOf(b) + BarHeadroom);
    }

    /// <summary>How high over the unit's pivot the top of its art stands, in world units; none before the art is made.</summary>
    public float? Head => ArtBounds() is { } b ? HeadOf(b) : null;

    float HeadOf(Bounds art) => MathF.Max(art.Max.Y - Transform.Position.Y, 0.4f);

    /// <summary>How much of the unit's width its bar spans, and how far over its head it stands, in world units.</summary>
    const float BarShare = 0.8f, BarHeadroom = 0.18f;

    /// <summary>A pooled copy of the role art under <paramref name="parent"/>, raised by the art height, with its event receiver.</summary>
    public void InitArtGB(string roleName, Transform parent)
    {
        StopAllRoutines();
        Unlight();
        PutArtBack();
        art = ResourceService.CreateSceneObjectByPoolAndChangeName(ActorService.GetActorPrefabPath(roleName), parent, true);
        if (art is null) return;
        var animator = art.GetComponent<Animator>() ?? art.GetComponentInChildren<Animator>(true);
        aniPlay = animator is null ? null : new AnimatorPlay(animator);
        (animator?.SceneObject ?? art).GetOrAddComponent<IAnimationEvent>();
        art.Transform.LocalPosition = new Vector3(0, artHeight, 0);
        DrawSpread();
        skinRender = art.GetComponentInChildren<Renderer>(true);
        effectView?.AdoptArtRoots(art);
    }

    public override void Show(bool show)
    {
        base.Show(show);
        if (!show && EngineObject.IsAlive(hpView)) hpView!.Show(false);
    }

    public virtual void CloseDetect() { }

    /// <summary>The bar shows from the first loss on, while the unit is up.</summary>
    public void UpdateBloodView(float rate)
    {
        if (!EngineObject.IsAlive(hpView) || !SceneObject.ActiveInHierarchy) return;
        if (rate < 1) hpView!.Show(true);
        hpView!.UpdateView(rate);
    }

    /// <summary>A unit up again after a fall: its bar full, and hidden until its first loss or buff.</summary>
    public void RefillBloodView()
    {
        if (!EngineObject.IsAlive(hpView)) return;
        hpView!.UpdateView(1);
        hpView.Show(false);
    }

    public void UpdateAddBuffView(BuffController buff)
    {
        if (!EngineObject.IsAlive(hpView)) return;
        hpView!.Show(true);
        hpView.UpdateAddBuff(buff);
    }

    public void UpdateRemoveBuffView(BuffController buff)
    {
        if (EngineObject.IsAlive(hpView)) hpView!.UpdateRemoveBuff(buff);
    }

    public void PlayAni(string name) => aniPlay?.Play(name);

    public void PlayAniTran(string name) => aniTranPlay?.Play(name);

    public bool IsAniName(string name) => aniPlay?.IsAniName(name) ?? false;

    public bool IsCurrentAniName(string name) => aniPlay?.IsCurrentAniName(name) ?? false;

    public bool IsAniTranName(string name) => aniTranPlay?.IsAniName(name) ?? false;

    /// <summary>Turns to the target's place, staying upright.</summary>
    public void LookAt(Transform targetTrans) => Transform.LookAt(ActorService.GetLookPoint(Transform, targetTrans));

    public void LookAt(Vector3 targetPos) => Transform.LookAt(new Vector3(targetPos.X, Transform.Position.Y, targetPos.Z));

    /// <summary>The facing's x and z, with the unit's height as y.</summary>
    public Vector3 GetForward()
    {
        var forward = Transform.Forward;
        return new Vector3(forward.X, Transform.Position.Y, forward.Z);
    }

    /// <summary>Where buff effect <paramref name="index"/> shows: its anchor, else the unit itself.</summary>
    public Vector3 GetBuffRoot(int index) =>
        index >= 0 && index < buffRoot.Length && EngineObject.IsAlive(buffRoot[index]) ? buffRoot[index].Position : Transform.Position;

    /// <summary>A unit has no light of its own to switch; the flash of a hit is <see cref="Light"/>.</summary>
    public void DoLight() { }

    /// <summary>
    /// Flashes the role art <paramref name="count"/> times, <paramref name="time"/> seconds on and off: a warm glow
    /// over its own colours (the renderer's flash), so a unit under blows stays readable.
    /// </summary>
    public IEnumerator Light(float time, int count)
    {
        if (!EngineObject.IsAlive(skinRender) || art is null) yield break;
        var parts = art.GetComponentsInChildren<Renderer>(true);
        foreach (var part in parts) restingFlash.TryAdd(part, part.Flash);
        for (int i = 0; i < count; i++)
        {
            foreach (var part in parts) part.Flash = 1;
            yield return Wait.Seconds(time);
            foreach (var part in parts) part.Flash = restingFlash[part];
            yield return Wait.Seconds(time);
        }
    }

    public virtual SceneObject? GetDetectObject() => null;

    public virtual SceneObject? GetAttackObject() => null;
}
