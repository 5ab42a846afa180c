/*
 * Ties resource paths to the methods that make the dungeon's scene objects, through the Template
 * attribute on each method. The class keeps no state and only forwards: marks go to DungeonMarks
 * and PutMark, walls and buildings to BuildingPrefab. The base names passed to
 * BuildingPrefab.Build are the same ones, in the same order, as in DungeonKinds.All, so a kind
 * added or renamed there has to be matched here.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// The building objects by resource path ("Prefab/Building/Bu002/Bu002"), one per kind the tables place, the
/// rock cell, the floor cell, the glow over a wall and the sign where troops may go down.
/// </summary>
public static class BuildingTemplates
{
    /// <summary>
    /// Rock has no entry in DungeonKinds, so its factory takes no base name.
    /// </summary>
    [Template("Prefab/Building/Wall")] static SceneObject Wall() => BuildingPrefab.Wall();

    /// <summary>A wall bought in the shop is placed as its table's art base names it.</summary>
    [Template("Prefab/Building/Wa001/Wa001")] static SceneObject Wa001() => BuildingPrefab.PlacedWall();
    [Template("Prefab/Building/FloorArea")] static SceneObject FloorArea() => DungeonMarks.FloorCell();
    /// <summary>
    /// The frame reaches 0.5 from the centre on each side, so the glow outlines a full 1 by 1 cell,
    /// at height 1.42.
    /// </summary>
    [Template("Prefab/Building/WallLight")] static SceneObject WallLight() => DungeonMarks.WallLight();
    /// <summary>
    /// Not named PutMark after its path, because a method of that name would hide the PutMark class
    /// it calls.
    /// </summary>
    [Template("Prefab/Building/PutMark")] static SceneObject PutSign() => PutMark.Build();

    [Template("Prefab/Building/Bu001/Bu001")] static SceneObject Bu001() => BuildingPrefab.Build("Bu001");
    [Template("Prefab/Building/Bu002/Bu002")] static SceneObject Bu002() => BuildingPrefab.Build("Bu002");
    [Template("Prefab/Building/Bu003/Bu003")] static SceneObject Bu003() => BuildingPrefab.Build("Bu003");
    [Template("Prefab/Building/Bu015/Bu015")] static SceneObject Bu015() => BuildingPrefab.Build("Bu015");
    [Template("Prefab/Building/Bu008/Bu008")] static SceneObject Bu008() => BuildingPrefab.Build("Bu008");
    [Template("Prefab/Building/Bu011/Bu011")] static SceneObject Bu011() => BuildingPrefab.Build("Bu011");
    [Template("Prefab/Building/Bu013/Bu013")] static SceneObject Bu013() => BuildingPrefab.Build("Bu013");
    [Template("Prefab/Building/Bu014/Bu014")] static SceneObject Bu014() => BuildingPrefab.Build("Bu014");
    [Template("Prefab/Building/Mi001/Mi001")] static SceneObject Mi001() => BuildingPrefab.Build("Mi001");
    [Template("Prefab/Building/Mi002/Mi002")] static SceneObject Mi002() => BuildingPrefab.Build("Mi002");
    [Template("Prefab/Building/Mi003/Mi003")] static SceneObject Mi003() => BuildingPrefab.Build("Mi003");
    /// <summary>
    /// For traps whose id DungeonKinds spells out, the digits agree with the base name: Tr012 is
    /// 220012, Tr001 is 220001.
    /// </summary>
    [Template("Prefab/Building/Tr005/Tr005")] static SceneObject Tr005() => BuildingPrefab.Build("Tr005");
    [Template("Prefab/Building/Tr012/Tr012")] static SceneObject Tr012() => BuildingPrefab.Build("Tr012");
    [Template("Prefab/Building/Tr001/Tr001")] static SceneObject Tr001() => BuildingPrefab.Build("Tr001");
    [Template("Prefab/Building/Tr007/Tr007")] static SceneObject Tr007() => BuildingPrefab.Build("Tr007");
    [Template("Prefab/Building/Tr022/Tr022")] static SceneObject Tr022() => BuildingPrefab.Build("Tr022");
    [Template("Prefab/Building/Tr003/Tr003")] static SceneObject Tr003() => BuildingPrefab.Build("Tr003");
    [Template("Prefab/Building/Tr010/Tr010")] static SceneObject Tr010() => BuildingPrefab.Build("Tr010");
    [Template("Prefab/Building/Tr016/Tr016")] static SceneObject Tr016() => BuildingPrefab.Build("Tr016");
}
