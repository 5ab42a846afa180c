using System.Globalization;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The rock faces and corner knuckles a building's art carries along its own edges ("Wall,row,column,side" and
/// "Point,row,column" children of the outline anchor), filed by footprint cell and switched on where the building
/// meets walls, so the rock round a room reads as one surface.
/// </summary>
public sealed class BuildingWallView
{
    public readonly BuildingModel bm;

    /// <summary>The cells that carry pieces, by index (row × width + column), ascending.</summary>
    public readonly List<BuildingWallAndPoint> wallList = [];

    public BuildingWallView(BuildingModel bm, SceneObject art)
    {
        this.bm = bm;
        Init(BuildingService.GetHighLightTrans(art));
    }

    void Init(Transform anchor)
    {
        int width = bm.GetWidth(), depth = bm.GetHeight();
        foreach (var child in anchor.Children)
        {
            string name = child.SceneObject.Name;
            bool point = name.StartsWith("Point", StringComparison.Ordinal);
            if (!point && !name.StartsWith("Wall", StringComparison.Ordinal)) continue;
            var fields = name.Split(',');
            if (fields.Length < 3 || !Number(fields[1], out int a) || !Number(fields[2], out int c)) continue;
            (int row, int col, Corner slot) = (a == depth, c == width) switch
            {
                (true, true) => (depth - 1, width - 1, Corner.RightUpEdge),
                (true, false) => (depth - 1, c, Corner.UpEdge),
                (false, true) => (a, width - 1, Corner.RightEdge),
                _ => (a, c, Corner.Point),
            };
            var entry = GetWall(row, col);
            if (entry is null)
            {
                entry = new BuildingWallAndPoint(bm, row, col, this);
                wallList.Add(entry);
            }
            if (fields[0] == "Point") entry.SetPoint(slot, child.SceneObject);
            else if (fields[0] == "Wall" && fields.Length > 3) entry.SetWall(fields[3], child.SceneObject);
            wallList.Sort(static (x, y) => x.GetIndex().CompareTo(y.GetIndex()));
        }
    }

    static bool Number(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public BuildingWallAndPoint? GetWall(int offsetRow, int offsetCol)
    {
        foreach (var entry in wallList)
            if (entry.offsetRow == offsetRow && entry.offsetCol == offsetCol) return entry;
        return null;
    }

    /// <summary>While the building is moved every piece shows; otherwise each cell shows what its neighbours call for, in index order.</summary>
    public void UpdateWall(bool allShow)
    {
        foreach (var entry in wallList)
        {
            if (allShow)
            {
                entry.Show();
                continue;
            }
            entry.CheckWall();
            entry.CheckPoint();
        }
    }

    /// <summary>The corner slots of a footprint cell.</summary>
    public enum Corner
    {
        Point,
        RightEdge,
        UpEdge,
        RightUpEdge,
    }
}
