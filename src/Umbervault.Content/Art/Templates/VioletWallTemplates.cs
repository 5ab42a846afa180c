/*
 * Registers the violet rock wall as one whole decoration and as its separate pieces. The paths
 * name the piece and the arguments give WallSet the style, the dig level and a variant index.
 * Paths count from 1 while variant indexes count from 0, so the two numbers on a line differ by
 * one.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The wall pieces of the cold violet rock every dungeon starts with: tops by dig level (Cube1 to Cube3) and skin, faces and knuckles.</summary>
public static class VioletWallTemplates
{
    /// <summary>
    /// Must be a const, because it is joined into attribute arguments, and must keep its final
    /// slash, because the pieces are appended directly.
    /// </summary>
    const string Unit = "Building/Decorate/D5/Unit/Co_5_default/";

    /// <summary>
    /// The whole decoration lies outside the Unit folder, so its path is written out in full.
    /// </summary>
    [Template("Building/Decorate/D5/Co_5_default")] static SceneObject Decoration() => WallSet.Sample(WallStyle.Violet, "Co_5_default");
    /// <summary>
    /// Only the skin is shifted, not the dig level: "Cube2/Gr_3" becomes Top(Violet, 2, 2).
    /// </summary>
    [Template(Unit + "Cube1/Gr_1")] static SceneObject Top11() => WallSet.Top(WallStyle.Violet, 1, 0);
    [Template(Unit + "Cube1/Gr_2")] static SceneObject Top12() => WallSet.Top(WallStyle.Violet, 1, 1);
    [Template(Unit + "Cube1/Gr_3")] static SceneObject Top13() => WallSet.Top(WallStyle.Violet, 1, 2);
    [Template(Unit + "Cube1/Gr_4")] static SceneObject Top14() => WallSet.Top(WallStyle.Violet, 1, 3);
    [Template(Unit + "Cube2/Gr_1")] static SceneObject Top21() => WallSet.Top(WallStyle.Violet, 2, 0);
    [Template(Unit + "Cube2/Gr_2")] static SceneObject Top22() => WallSet.Top(WallStyle.Violet, 2, 1);
    [Template(Unit + "Cube2/Gr_3")] static SceneObject Top23() => WallSet.Top(WallStyle.Violet, 2, 2);
    [Template(Unit + "Cube2/Gr_4")] static SceneObject Top24() => WallSet.Top(WallStyle.Violet, 2, 3);
    [Template(Unit + "Cube3/Gr_1")] static SceneObject Top31() => WallSet.Top(WallStyle.Violet, 3, 0);
    [Template(Unit + "Cube3/Gr_2")] static SceneObject Top32() => WallSet.Top(WallStyle.Violet, 3, 1);
    [Template(Unit + "Cube3/Gr_3")] static SceneObject Top33() => WallSet.Top(WallStyle.Violet, 3, 2);
    [Template(Unit + "Cube3/Gr_4")] static SceneObject Top34() => WallSet.Top(WallStyle.Violet, 3, 3);
    /// <summary>
    /// Faces take no dig level, so three variants, indexes 0 to 2, serve all three Cube levels.
    /// </summary>
    [Template(Unit + "Side/Wa003_1")] static SceneObject Face1() => WallSet.Face(WallStyle.Violet, 0);
    [Template(Unit + "Side/Wa003_2")] static SceneObject Face2() => WallSet.Face(WallStyle.Violet, 1);
    [Template(Unit + "Side/Wa003_3")] static SceneObject Face3() => WallSet.Face(WallStyle.Violet, 2);
    /// <summary>
    /// The "Point" pieces are made by WallSet.Corner, again with three variants and no dig level.
    /// </summary>
    [Template(Unit + "Point/Pi002_1")] static SceneObject Corner1() => WallSet.Corner(WallStyle.Violet, 0);
    [Template(Unit + "Point/Pi002_2")] static SceneObject Corner2() => WallSet.Corner(WallStyle.Violet, 1);
    [Template(Unit + "Point/Pi002_3")] static SceneObject Corner3() => WallSet.Corner(WallStyle.Violet, 2);
}
