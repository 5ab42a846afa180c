/*
 * Instantiates one art template per plot, then lets Edges switch the pieces of its outline on or
 * off by what the map holds beside them. Each piece's name carries its kind and its place relative
 * to the plot. The map is only read here, so it must be fully dug first.
 */
using Umbervault.Content.Art.Buildings;
using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>
/// Puts the sample home's buildings on their footprints from their art templates, and shows the rock faces along
/// each room's edges where it meets rock, with the knuckles at the ends of those faces.
/// </summary>
public static class HomeBuildings
{
    public static void Build(HomeMap map, Transform parent)
    {
        foreach (var plot in HomeMap.Plots)
        {
            var template = ContentTemplates.Get(Game.Dungeon.BuildingService.GetViewPrefabPath(plot.Art))!;
            var art = SceneObject.Instantiate(template, parent);
            art.Name = plot.Art;
            // Moves from the centre of the lowest cell to that of the footprint: width 5 at 17, 17
            // gives half 2 on top of -2, so the throne stands at the origin.
            float half = (plot.Width - 1) / 2f;
            art.Transform.LocalPosition = HomeScene.Cell(plot.Row, plot.Column) + new Vector3(half, 0, half);
            if (art.Transform.Find(BuildingStates.Outline) is { } outline) Edges(map, plot, outline);
        }
    }

    static void Edges(HomeMap map, HomePlot plot, Transform outline)
    {
        var shown = new HashSet<(int, int)>();
        for (int i = 0; i < outline.ChildCount; i++)
        {
            var piece = outline.GetChild(i).SceneObject;
            var f = piece.Name.Split(',');
            if (f[0] != "Wall") continue;
            int r = int.Parse(f[1]), c = int.Parse(f[2]);
            // Gives the step to the neighbouring cell and the two grid corners the face runs
            // between. "Wall,0,1,D" on the mine at 2, 2 tests cell 1, 3, which is rock, and marks
            // corners 0, 1 and 0, 2.
            var (dr, dc, a0, c0, a1, c1) = f[3] switch
            {
                "D" => (-1, 0, r, c, r, c + 1),
                "U" => (1, 0, r + 1, c, r + 1, c + 1),
                "L" => (0, -1, r, c, r + 1, c),
                _ => (0, 1, r, c + 1, r + 1, c + 1),
            };
            bool rock = map.IsRock(plot.Row + r + dr, plot.Column + c + dc);
            piece.SetActive(rock);
            if (!rock) continue;
            shown.Add((a0, c0));
            shown.Add((a1, c1));
        }
        // Needs its own pass: a knuckle shows if any face ends at its corner, known only once the
        // walls are all read.
        for (int i = 0; i < outline.ChildCount; i++)
        {
            var piece = outline.GetChild(i).SceneObject;
            var f = piece.Name.Split(',');
            if (f[0] == "Point") piece.SetActive(shown.Contains((int.Parse(f[1]), int.Parse(f[2]))));
        }
    }
}
