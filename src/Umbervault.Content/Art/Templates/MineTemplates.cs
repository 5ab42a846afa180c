/*
 * Registers three mine families and one wall family, three pieces each, all under "Building/" and
 * all made by ArtLibrary.Make from the last path segment.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The mines' and the rock wall's art by resource path ("Building/Mi001/Mi001_1").</summary>
public static class MineTemplates
{
    /// <summary>
    /// To add a fourth piece to this family takes a new line with "Mi001_4" in the path and the
    /// key, and ArtLibrary must know that key too.
    /// </summary>
    [Template("Building/Mi001/Mi001_1")] static SceneObject Mi001_1() => ArtLibrary.Make("Mi001_1");
    [Template("Building/Mi001/Mi001_2")] static SceneObject Mi001_2() => ArtLibrary.Make("Mi001_2");
    [Template("Building/Mi001/Mi001_3")] static SceneObject Mi001_3() => ArtLibrary.Make("Mi001_3");
    [Template("Building/Mi002/Mi002_1")] static SceneObject Mi002_1() => ArtLibrary.Make("Mi002_1");
    [Template("Building/Mi002/Mi002_2")] static SceneObject Mi002_2() => ArtLibrary.Make("Mi002_2");
    [Template("Building/Mi002/Mi002_3")] static SceneObject Mi002_3() => ArtLibrary.Make("Mi002_3");
    [Template("Building/Mi003/Mi003_1")] static SceneObject Mi003_1() => ArtLibrary.Make("Mi003_1");
    [Template("Building/Mi003/Mi003_2")] static SceneObject Mi003_2() => ArtLibrary.Make("Mi003_2");
    [Template("Building/Mi003/Mi003_3")] static SceneObject Mi003_3() => ArtLibrary.Make("Mi003_3");
    /// <summary>
    /// These walls are looked up by key like the mines. The "Wa003" faces in VioletWallTemplates
    /// are a different set, built by WallSet from a style and an index.
    /// </summary>
    [Template("Building/Wa001/Wa001_1")] static SceneObject Wa001_1() => ArtLibrary.Make("Wa001_1");
    [Template("Building/Wa001/Wa001_2")] static SceneObject Wa001_2() => ArtLibrary.Make("Wa001_2");
    [Template("Building/Wa001/Wa001_3")] static SceneObject Wa001_3() => ArtLibrary.Make("Wa001_3");
}
