using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;

namespace Umbervault.Game.Dungeon.View;

using Camera = Umbervault.Engine.Rendering.Camera;

// Placing and moving: the placement test that snaps the building to the cells under a point, the drag steps, the
// first placement of a new building with its OK/cancel pair, and the glide back of a cancelled move.
public partial class BuildingView
{
    public const float MoveBackSeconds = 0.4f;

    /// <summary>
    /// Snaps the model to the footprint under <paramref name="pos"/> (stored whatever the outcome) and answers
    /// whether the building may stand there: every cell inside the grid and empty, or, when walls may be replaced,
    /// holding rock that may be dug, of which at least one piece borders the open dungeon. The walls it would
    /// replace are collected, also from rows after a failure.
    /// </summary>
    public bool SetBasePos(Vector3 pos, bool canWall)
    {
        if (bm is null) return false;
        int width = bm.GetWidth(), depth = bm.GetHeight();
        var cell = AddressConversion.PositionToAddress(pos, width, depth);
        bm.row = cell.row;
        bm.col = cell.col;
        canDelWallList.Clear();
        var map = MainGameModel.GetCurrentMapModel();
        bool fits = true;
        int reach = 0;
        for (int i = 0; i < depth; i++)
            for (int j = 0; j < width; j++)
            {
                int row = bm.row + i, col = bm.col + j;
                if (!MapModel.IsInSide(row, col))
                {
                    fits = false;
                    break;
                }
                if (map?.GetBuildingController(row, col) is not { } standing) continue;
                if (!canWall || standing is not WallController wall)
                {
                    fits = false;
                    break;
                }
                if (!wall.IsCanDelLv(-1))
                {
                    fits = false;
                    reach = 1;
                    break;
                }
                canDelWallList.Add(wall);
                if (wall.IsCanDeleteNoCheckState()) reach = 2;
                else if (reach == 0) reach = 1;
            }
        bool can = fits && !(canWall && reach == 1);
        if (this is WallView) can = can && MainViewParts.IsCanBuildWall(bm.row, bm.col);
        return can;
    }

    public HashSet<WallController> GetCanDelWall() => canDelWallList;

    /// <summary>A drag step that follows the pointer at the building's own screen depth; rock is never replaced.</summary>
    public bool UpdateBuildMoveView(bool isDragStart, bool isShowButton) =>
        DragTo(isDragStart, isShowButton, AddressConversion.GetInputPosToWorld(Transform), false);

    /// <summary>A drag step to the ground point plus the grab offset taken at the drag's start.</summary>
    public bool UpdateBuildMoveView2(bool isDragStart, bool isShowButton, Vector3 pos, Vector3 offset, bool canWall) =>
        DragTo(isDragStart, isShowButton, pos + offset, canWall);

    bool DragTo(bool isDragStart, bool isShowButton, Vector3 target, bool canWall)
    {
        if (isDragStart) AddHighlighter();
        bool can = SetBasePos(target, canWall);
        if (bm is not null) Transform.Position = AddressConversion.AddressToPosition(bm.row, bm.col, bm.GetWidth(), bm.GetHeight());
        if (isDragStart && EngineObject.IsAlive(highlight)) highlight!.ReinitMaterials();
        UpdateBuildSelectView(can, isShowButton);
        MainViewLinks.ShowArrowObject(true, Transform, bm?.GetWidth() ?? 1, bm?.GetHeight() ?? 1);
        return can;
    }

    /// <summary>
    /// The first placement of a building made for placing: under the middle of the screen at the building's own
    /// depth, on the floor, with its OK/cancel pair. The caller's first drag step snaps and colours it.
    /// </summary>
    public void AddInit()
    {
        var camera = Camera.Main;
        float depth = camera?.WorldToScreenPoint(Transform.Position).Z ?? 0;
        var centre = AddressConversion.MousePosToWorldPos(new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, depth));
        centre.Y = 0;
        Transform.Position = centre;
        SetBasePos(centre, false);
        if (EngineObject.IsAlive(checkButton)) return;
        var pair = ResourceService.CreateSceneObjectByPool(CheckButton.PrefabPath, MainViewParts.UIPanel, true);
        checkButton = pair?.GetComponent<CheckButton>();
        if (checkButton is null) return;
        checkButton.Init(bm?.GetWidth() ?? 1, Transform);
        checkButton.Show(true);
    }

    /// <summary>Glides <paramref name="gb"/> to <paramref name="pos"/> in 0.4 s, then runs <paramref name="callBack"/>.</summary>
    public void MoveToAnimation(SceneObject gb, Vector3 pos, Action? callBack)
    {
        this.callBack = callBack;
        ObjectTween.MoveTo(gb, pos, MoveBackSeconds).OnComplete(() => this.callBack?.Invoke());
    }

    /// <summary>The pair grows and shrinks with the camera's zoom.</summary>
    public void updateCheckBtnScale(float rate) => checkButton?.UpdateScale(rate);

    public void DeleteCheckButton()
    {
        if (EngineObject.IsAlive(checkButton)) SceneObject.DestroyImmediate(checkButton!.SceneObject);
        checkButton = null;
    }
}
