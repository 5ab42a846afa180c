/*
 * Maps decoration paths to the builders that make them, one small factory method a path. The
 * folder number is the decoration type, and it picks the builder class; the Kind passed in picks
 * the variant within that type. Most builders are also handed the last segment of the path as a
 * name, so the two strings on a line have to change together.
 */
using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>
/// The decorations by resource path ("Building/Decorate/D{type}/{prefab}"), with the default of each type that has
/// one ("Co_{type}_default"): scene air, throne dressings, bridges, wall lamps and floors. The rock walls are filed
/// with their pieces.
/// </summary>
public static class DecorationTemplates
{
    /// <summary>
    /// The default of type 1 is "no air", yet it still goes through SceneEffects with Kind.None, so
    /// its path has a template like any other.
    /// </summary>
    [Template("Building/Decorate/D1/Co_1_default")] static SceneObject NoAir() => SceneEffects.Build(SceneEffects.Kind.None, "Co_1_default");
    [Template("Building/Decorate/D1/Dc251001_1")] static SceneObject Ancient() => SceneEffects.Build(SceneEffects.Kind.Ancient, "Dc251001_1");
    [Template("Building/Decorate/D1/Dc251002_1")] static SceneObject Lava() => SceneEffects.Build(SceneEffects.Kind.Lava, "Dc251002_1");
    [Template("Building/Decorate/D2/Dc252001_1")] static SceneObject Banners() => SkullBanners.Build("Dc252001_1");
    /// <summary>
    /// The one builder here that takes no name: it gets Throne.Levels and the obsidian flag
    /// instead. Type 2 has no "Co_2_default" entry.
    /// </summary>
    [Template("Building/Decorate/D2/Dc252002_1")] static SceneObject Obsidian() => Throne.Build(Throne.Levels, obsidian: true);
    [Template("Building/Decorate/D3/Co_3_default")] static SceneObject StoneBridge() => Bridges.Build(Bridges.Kind.Stone, "Co_3_default");
    [Template("Building/Decorate/D3/Dc253001_1")] static SceneObject RopeBridge() => Bridges.Build(Bridges.Kind.Rope, "Dc253001_1");
    [Template("Building/Decorate/D3/Dc253002_1")] static SceneObject BoneBridge() => Bridges.Build(Bridges.Kind.Bone, "Dc253002_1");
    [Template("Building/Decorate/D4/Co_4_default")] static SceneObject Lantern() => WallLamps.Build(WallLamps.Kind.Lantern, "Co_4_default");
    [Template("Building/Decorate/D4/Dc254001_1")] static SceneObject Torch() => WallLamps.Build(WallLamps.Kind.Torch, "Dc254001_1");
    [Template("Building/Decorate/D4/Dc254002_1")] static SceneObject Ghost() => WallLamps.Build(WallLamps.Kind.Ghost, "Dc254002_1");
    /// <summary>
    /// The numbering steps from D4 to D6 because the D5 default is registered in
    /// VioletWallTemplates.
    /// </summary>
    [Template("Building/Decorate/D6/Co_6_default")] static SceneObject Courses() => FloorArt.Build(FloorArt.Kind.Courses, "Co_6_default");
    [Template("Building/Decorate/D6/Dc256001_1")] static SceneObject Worn() => FloorArt.Build(FloorArt.Kind.Worn, "Dc256001_1");
    [Template("Building/Decorate/D6/Dc256002_1")] static SceneObject Ember() => FloorArt.Build(FloorArt.Kind.Ember, "Dc256002_1");
}
