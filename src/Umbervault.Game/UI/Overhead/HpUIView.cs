using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// A health bar over a unit or a building, in the own side's or the enemy's colours, with a row of the newest buff
/// icons above it. It follows its target every frame: the element stands at the target's pivot at the scale it was
/// made with, and its <see cref="body"/>, which holds what is drawn, stands raised over the owner and sized to it.
/// </summary>
public class HpUIView : BaseComponet, IRaisedBody
{
    /// <summary>At most this many buff icons show; the newest first.</summary>
    public const int ShownBuffs = 3;

    public Sprite? spriteHp;
    public Sprite? spriteEnemy;

    /// <summary>The dim beds under each side's fill, shown with it, that the lost part of the bar reads as.</summary>
    public Sprite? lostHp, lostEnemy;

    /// <summary>The child holding the track, its fills and the buff row; the element itself where the template has none.</summary>
    public Transform? body;
    public SceneObject? buffPrefab;
    public Grid? buffGrid;
    [field: NonSerialized] public Transform? target { get; private set; }
    [NonSerialized] public bool isFollow;
    [NonSerialized] public bool isEnemy;

    /// <summary>How far above its target's pivot (on the floor) the drawn bar stands, in world units: over the head or the room.</summary>
    [NonSerialized] public float lift;

    /// <summary>What is drawn, raised and sized to the owner.</summary>
    public Transform Drawn => body ?? Transform;

    /// <summary>The bar's track, whose width is the bar's.</summary>
    public Transform? Track => Drawn.Find("Track");
    [field: NonSerialized] public List<BuffUIView> buffList { get; private set; } = [];
    public float waitTime = 1f;

    /// <summary>Seconds before the buff row is laid out again after a change.</summary>
    public float waitGridRepos = 0.5f;

    /// <summary>
    /// Seconds an emptied bar stands whole, that the blow which emptied it reads, and then the seconds it takes to
    /// fade: its owner is down, and its bar goes with the fall rather than hanging on over the body as a dark pill
    /// until the body is gone.
    /// </summary>
    public const float EmptiedHold = 0.3f, EmptiedFade = 0.5f;

    /// <summary>Seconds since the bar was emptied; below zero while it holds any health.</summary>
    [NonSerialized] float emptiedFor = -1;

    /// <summary>How much of the bar is drawn: whole, except while an emptied bar fades.</summary>
    public float Opacity => emptiedFor <= EmptiedHold ? 1 : MathF.Max(0, 1 - (emptiedFor - EmptiedHold) / EmptiedFade);

    protected override void OnCreate() => buffList = [];

    protected override void OnStart() => RotationCamera();

    public void SetTarget(Transform? target, bool isFollow, float lift = 0)
    {
        this.target = target;
        this.isFollow = isFollow;
        this.lift = lift;
        // A pooled bar taken for a new owner starts whole, whatever its last owner's end.
        emptiedFor = -1;
        Follow();
    }

    /// <summary>Whether what the bar stands on is in the dungeon to be seen: a unit still waiting in its mine is not.</summary>
    bool OwnerShown => target is { IsDestroyed: false } t && t.SceneObject.ActiveInHierarchy;

    public override void Show(bool show)
    {
        // A bar never floats over nothing: its owner shown again brings it back with its next news.
        show &= OwnerShown;
        if (show) Follow();
        base.Show(show);
    }

    protected override void OnUpdate()
    {
        if (!OwnerShown)
        {
            base.Show(false);
            return;
        }
        if (emptiedFor >= 0) emptiedFor += Time.DeltaTime;
        if (isFollow) Follow();
    }

    void Follow()
    {
        if (target is not { IsDestroyed: false } at) return;
        Transform.Position = at.Position;
        Raise();
    }

    /// <summary>
    /// Stands the drawn bar <see cref="lift"/> straight up from the pivot, over the owner's figure as it is drawn,
    /// stepped aside in a crowd; again whenever the element turns, since the body hangs on it.
    /// </summary>
    public void Raise() => Facing.Raise(Transform, body, target, lift);

    public void SetEnemy(bool enemy)
    {
        isEnemy = enemy;
        spriteHp?.SceneObject.SetActive(!enemy);
        spriteEnemy?.SceneObject.SetActive(enemy);
        lostHp?.SceneObject.SetActive(!enemy);
        lostEnemy?.SceneObject.SetActive(enemy);
    }

    public void UpdateView(float rate)
    {
        emptiedFor = rate > 0 ? -1 : MathF.Max(emptiedFor, 0);
        if ((isEnemy ? spriteEnemy : spriteHp) is { } bar) bar.FillAmount = rate;
    }

    public void UpdateAddBuff(BuffController buff)
    {
        if (buffPrefab is null || buffGrid is null) return;
        var icon = ResourceService.CreateSceneObject(buffPrefab, buffGrid.Transform, false);
        if (icon?.GetComponent<BuffUIView>() is not { } view) return;
        icon.Transform.LocalPosition = buffPrefab.Transform.LocalPosition;
        view.Init(buff);
        buffList.Insert(0, view);
        LayOut();
    }

    public void UpdateRemoveBuff(BuffController buff)
    {
        for (int i = buffList.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(buffList[i].bc, buff)) continue;
            SceneObject.Destroy(buffList[i].SceneObject);
            buffList.RemoveAt(i);
        }
        LayOut();
    }

    void LayOut()
    {
        for (int i = 0; i < buffList.Count; i++) buffList[i].SceneObject.SetActive(i < ShownBuffs);
        if (SceneObject.ActiveInHierarchy) StartRoutine(RepositionLater());
    }

    IEnumerator RepositionLater()
    {
        yield return Wait.Seconds(waitGridRepos);
        buffGrid?.Reposition();
    }

    public void RotationCamera()
    {
        Facing.FaceCamera(Transform);
        Raise();
    }
}
