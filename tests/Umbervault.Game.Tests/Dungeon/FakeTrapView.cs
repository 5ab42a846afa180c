/*
 * Lets a trap controller be tested without real art. What is particular to a trap is kept in
 * fields here, while the ordinary building requests go on to the FakeBuildingView on the same
 * object, whose call list records them. That component must therefore be present before the first
 * such request.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>
/// A trap's view over the fake building view of the same object: it keeps whether the art shows, where the
/// markers went and what it looked at, and has one target marker child.
/// </summary>
public sealed class FakeTrapView : BaseComponet, ITrapView
{
    public bool shown = true;
    /// <summary>
    /// Null until a target position is set; after that it holds the last position and index.
    /// </summary>
    public (Vector3 Pos, int Index)? target;
    public Transform? lookedAt;
    public SceneObject? marker;

    /// <summary>
    /// Looked up on each use, so the two components may be added in either order.
    /// </summary>
    FakeBuildingView Inner => GetComponent<FakeBuildingView>()!;

    protected override void OnCreate()
    {
        marker = new SceneObject("Marker");
        marker.Transform.SetParent(Transform, false);
    }

    public void SetArtShow(bool show) => shown = show;
    public bool IsShow() => shown;
    public void LookTarget(Transform? target) => lookedAt = target;
    public void SetTargetPos(Vector3 pos, int index) => target = (pos, index);
    /// <summary>
    /// Index 0 is the one marker there is; other indexes give null.
    /// </summary>
    public SceneObject? GetTargetMarker(int index) => index == 0 ? marker : null;
    public EffectView? GetEffectView() => null;
    public SceneObject? GetConnectFlyItem(int index) => null;
    public Transform? GetConnectStart() => null;
    public int GetArtLevel() => 1;

    public SceneObject? CreateBuilding(BuildingModel bm, DecorationModel? dm) => Inner.CreateBuilding(bm, dm);
    public void UpdateWall(bool allShow) => Inner.UpdateWall(allShow);
    public void PlayAni(string name) => Inner.PlayAni(name);
    public bool IsAniName(string name) => Inner.IsAniName(name);
    public void SetHitColliderEnabled(bool on) => Inner.SetHitColliderEnabled(on);
    public void DoHit() => Inner.DoHit();
    public void UpdateMainBuilding(bool show) => Inner.UpdateMainBuilding(show);
    public void UpdateSelectView(bool show) => Inner.UpdateSelectView(show);
    public void UpdateFunView(BuildingController bc) => Inner.UpdateFunView(bc);
    /// <summary>
    /// Answers for itself, since the inner view's isRoom starts as true.
    /// </summary>
    public bool IsRoomView() => false;
    public IBuildingEffect? GetBuildingEffect() => Inner;
    /// <summary>
    /// Hands out the inner view directly, so its hasUI switch has no effect on a trap.
    /// </summary>
    public IBuildingUIView? GetBuildingUIView() => Inner;
}
