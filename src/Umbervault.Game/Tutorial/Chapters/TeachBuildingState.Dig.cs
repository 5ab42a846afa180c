using Umbervault.Engine.Gestures;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial.Panels;

namespace Umbervault.Game.Tutorial.Chapters;

// The dig as a row of walls broken one at a time by touch: kept from the chapter's first script, which no step
// registers any more; the steps point at and break their two walls themselves.
public sealed partial class TeachBuildingState
{
    public const float RowPointerScale = 13f;

    /// <summary>The walls still to dig, the next one first.</summary>
    public readonly List<WallController> listWall = [];

    public TeachUIView.TeachSkipState skipState;
    public StoreMainTutorialController? storeTutorialController;
    public float durTime;

    /// <summary>A touch released on the first wall of the row breaks it and points at the wall that is then first.</summary>
    public void OnTouchUp(Gesture? e)
    {
        if (listWall.Count == 0 || e?.PickedObject is not { Tag: WallTag } picked) return;
        if (picked.GetComponentInParent<WallController>() is not { } wall || !ReferenceEquals(wall, listWall[0])) return;
        wall.SetBroken();
        listWall.RemoveAt(0);
        if (listWall.Count > 0) teachView?.UpdateShowFinger3D(listWall[0].Transform.Position, RowPointerScale, "", listWall[0].SceneObject);
    }
}
