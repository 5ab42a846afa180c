using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The art of one rock cell, made of pooled pieces under the wall's own object: a top for its dig level and skin,
/// a face on each side the wall rule opens and a knuckle on each open diagonal, in the look of the wall
/// decoration in use. Walls run no per-frame work.
/// </summary>
public sealed class WallView : BuildingView, IWallView, IWallArtView
{
    public WallTopItem?[] gbWall = new WallTopItem?[3];

    /// <summary>The faces by <see cref="WallDir"/>: down, right, up, left.</summary>
    public WallItem?[] wallItems = new WallItem?[4];

    public PointItem? leftUpPoint, leftDownPoint, rightUpPoint, rightDownPoint;

    /// <summary>The glow over a wall the player may act on, a pooled piece like the others, so it goes back to the pools with the wall.</summary>
    [ResourceName(ResourceKind.Template)] public const string LightPath = "Prefab/Building/WallLight";

    [NonSerialized] WallPiece? light;

    /// <summary>The light effect now shown; none while it is off.</summary>
    public SceneObject? lightEffect => light?.showedObject;

    protected override void OnStart() => Enabled = false;

    /// <summary>The art of a wall made for placing.</summary>
    public void InitWallArt(BuildingModel bm, DecorationModel? dm)
    {
        InitWall(bm);
        CreateWall(bm, dm);
    }

    public void InitWall(BuildingModel bm)
    {
        this.bm?.RemoveNotify(OnNotification);
        this.bm = bm;
        bm.AddNotify(OnNotification);
    }

    /// <summary>Makes the pieces from the decoration's paths and shows the top of the wall's level and skin.</summary>
    public void CreateWall(BuildingModel bm, DecorationModel? dm)
    {
        this.bm = bm;
        InitGbArt(SceneObject, dm);
        gbArt = SceneObject;
        SetWallTop(bm.GetLv(), bm.GetSkin());
    }

    /// <summary>
    /// New slots for the pieces, bound to the paths of the decoration in use. Pieces shown before stay until
    /// the wall rule hides them; a wall back from the pools has none.
    /// </summary>
    public void InitGbArt(SceneObject buildingObject, DecorationModel? dm)
    {
        string?[] sides = dm?.wallPath ?? [], corners = dm?.pointPath ?? [];
        for (int i = 0; i < gbWall.Length; i++)
        {
            gbWall[i]?.SetActive(false, 0);
            gbWall[i] = new WallTopItem(dm is not null && i < dm.wallTopPath.Length ? dm.wallTopPath[i] : [], buildingObject);
        }
        ReadOnlySpan<WallItem.Direction> faces = [WallItem.Direction.Down, WallItem.Direction.Right, WallItem.Direction.Up, WallItem.Direction.Left];
        for (int i = 0; i < wallItems.Length; i++)
        {
            wallItems[i]?.SetActiveWall(false, 0);
            wallItems[i] = new WallItem(sides, buildingObject, faces[i]);
        }
        foreach (var old in (ReadOnlySpan<PointItem?>)[leftUpPoint, leftDownPoint, rightUpPoint, rightDownPoint]) old?.SetActivePoint(false, 0);
        leftUpPoint = new PointItem(corners, buildingObject, PointItem.Direction.UpLeft);
        leftDownPoint = new PointItem(corners, buildingObject, PointItem.Direction.DownLeft);
        rightUpPoint = new PointItem(corners, buildingObject, PointItem.Direction.UpRight);
        rightDownPoint = new PointItem(corners, buildingObject, PointItem.Direction.DownRight);
    }

    /// <summary>Only the top of level <paramref name="lv"/> (1 to 3) shows, in skin <paramref name="random"/>.</summary>
    public void SetWallTop(int lv, int random)
    {
        for (int i = 0; i < gbWall.Length; i++) gbWall[i]?.SetActive(lv == i + 1, random);
    }

    public void SetWall(WallDir dir, bool active, int lv)
    {
        if (dir >= WallDir.Down && (int)dir < wallItems.Length) wallItems[(int)dir]?.SetActiveWall(active, lv);
    }

    public void SetLeftUpPoint(bool active, int level) => leftUpPoint?.SetActivePoint(active, level);

    public void SetLeftDownPoint(bool active, int level) => leftDownPoint?.SetActivePoint(active, level);

    public void SetRightUpPoint(bool active, int level) => rightUpPoint?.SetActivePoint(active, level);

    public void SetRightDownPoint(bool active, int level) => rightDownPoint?.SetActivePoint(active, level);

    public void SetLight(bool show)
    {
        light ??= new WallPiece(Transform);
        if (show) light.Show(LightPath);
        else light.Hide();
    }

    /// <summary>The first shown face in the order down, right, up, left; none when no face shows.</summary>
    public WallDir GetRandomActiveWallDir()
    {
        for (int i = 0; i < wallItems.Length; i++)
            if (wallItems[i]?.IsActive() == true) return (WallDir)i;
        return WallDir.None;
    }

    /// <summary>
    /// The touch child as for any building; rock has none, since its children go back to the pools with it, so its
    /// own box takes the touches.
    /// </summary>
    public override SceneObject? GetTouchColliderGameObject() => FindTouchChild() ?? SceneObject;
}
