using Umbervault.Engine;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// Everything drawn for one building: the art of its level with its detail levels and rock edges, its effects and
/// overhead interface, the outline that says where it may stand, and the OK/cancel pair while it is placed. It
/// also owns the placement test that snaps a dragged building to the grid. Rooms, traps and walls have views of
/// their own kinds; a plain building gets this one.
/// </summary>
public partial class BuildingView : BaseComponet, IBuildingView, IDecorationAnchor, IPreviewView, Flow.Editing.IBuildingEditView
{
    public const string TouchLayerName = "Touch";
    const string CloneMark = "(Clone)";

    public static readonly Color m_ColorRed = new(1, 0, 0, 1);
    public static readonly Color m_ColorGreen = new(0, 1, 0, 1);

    [NonSerialized] public CheckButton? checkButton;
    [NonSerialized] public Outline? highlight;

    /// <summary>Played by the layout editor and the map creator when the building is selected.</summary>
    public AudioClip? touchClip;

    public AudioClip? TouchClip => touchClip;

    [NonSerialized] public AnimatorPlay? ani;
    [NonSerialized] public IAnimationEvent? aniEvent;
    [NonSerialized] public BuildingModel? bm;
    [NonSerialized] public BuildingWallView? buildingWallView;
    [NonSerialized] public SceneObject? gbArt;
    [NonSerialized] public BuildingUIView? buildingUIView;
    [NonSerialized] public BuildingEffect? buildingEffect;
    [NonSerialized] public SceneObject? touchColliderGameObject;
    [NonSerialized] public LodBuilding? lodBuilding;

    /// <summary>An animation to play again every frame until the art's controller reports it; none when idle.</summary>
    [NonSerialized] public string? retryAni;

    [NonSerialized] public BoxCollider? hitCollider;
    [NonSerialized] public HashSet<WallController> canDelWallList = [];
    [NonSerialized] public Action? callBack;

    /// <summary>The set-up of a new view: a clean name, its effects and the building's own box, which weapons hit.</summary>
    protected override void OnCreate()
    {
        int cut = SceneObject.Name.IndexOf(CloneMark, StringComparison.Ordinal);
        if (cut >= 0) SceneObject.Name = SceneObject.Name[..cut];
        buildingEffect = new BuildingEffect();
        hitCollider = GetComponent<BoxCollider>();
        canDelWallList = [];
    }

    /// <summary>Keeps the model, hears its notifications and makes the art of its level.</summary>
    public virtual void Init(BuildingModel bm, DecorationModel? dm)
    {
        if (this.bm is not null) this.bm.RemoveNotify(OnNotification);
        this.bm = bm;
        bm.AddNotify(OnNotification);
        CreateBuilding(bm, dm);
    }

    /// <summary>Every notification of the model goes on to the overhead interface.</summary>
    public override void OnNotification(object? sender, EventArgs e) => buildingUIView?.OnNotification(sender, e);

    protected override void OnUpdate()
    {
        lodBuilding?.Update();
        if (retryAni is null || ani is null) return;
        if (ani.IsAniName(retryAni) || !HasState(retryAni)) retryAni = null;
        else ani.Play(retryAni);
    }

    // A state the art does not have would be asked for every frame for ever.
    bool HasState(string name) => ani?.ani is { } animator && animator.HasState(name);

    public void PlayAni(string name) => ani?.Play(name);

    public bool IsAniName(string name) => ani?.IsAniName(name) ?? false;

    public virtual void UpdateWall(bool allShow) => buildingWallView?.UpdateWall(allShow);

    public void UpdateFunView(BuildingController bc) => buildingUIView?.UpdateFunView(bc);

    public void SetHitColliderEnabled(bool on)
    {
        if (EngineObject.IsAlive(hitCollider)) hitCollider!.Enabled = on;
    }

    public virtual void DoHit() => PlayAni(nameof(BuildAniName.Hit));

    public bool IsRoomView() => this is RoomView;

    public IBuildingEffect? GetBuildingEffect() => buildingEffect;

    public IBuildingUIView? GetBuildingUIView() => buildingUIView;

    /// <summary>The first direct child on the layer "Touch", found once; none (with an error) when there is none.</summary>
    public virtual SceneObject? GetTouchColliderGameObject()
    {
        if (FindTouchChild() is { } found) return found;
        Log.Error(SceneObject.Name + " 沒有layer為Touch的物件");
        return null;
    }

    protected SceneObject? FindTouchChild()
    {
        if (EngineObject.IsAlive(touchColliderGameObject)) return touchColliderGameObject;
        int touch = Layers.NameToLayer(TouchLayerName);
        foreach (var child in Transform.Children)
            if (child.SceneObject.Layer == touch) return touchColliderGameObject = child.SceneObject;
        return null;
    }

    public float GetRoomWidth() => bm?.GetWidth() ?? 1;

    public float GetRoomDepth() => bm?.GetHeight() ?? 1;

    /// <summary>The placement pair lives under the interface, not under the building, so it goes with the building.</summary>
    protected override void OnDestroy()
    {
        bm?.RemoveNotify(OnNotification);
        DeleteCheckButton();
    }
}
