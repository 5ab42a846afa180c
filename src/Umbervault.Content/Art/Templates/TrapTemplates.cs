/*
 * Registers the eight trap kinds at three levels each, 24 paths in all, which agrees with
 * TrapArt.All and TrapArt.Levels. The key handed to ArtLibrary.Make has the same "{kind}_{level}"
 * form that TrapArt.Build gives its room as a name. A new kind or level needs lines here, and a
 * new kind also needs its controller in ControllerTemplates.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The traps' art by resource path ("Building/Tr005/Tr005_1").</summary>
public static class TrapTemplates
{
    /// <summary>
    /// Tr005 is TrapArt.Cannon. Its barrel rings are iron at level 1 and brass from level 2.
    /// </summary>
    [Template("Building/Tr005/Tr005_1")] static SceneObject Tr005_1() => ArtLibrary.Make("Tr005_1");
    [Template("Building/Tr005/Tr005_2")] static SceneObject Tr005_2() => ArtLibrary.Make("Tr005_2");
    [Template("Building/Tr005/Tr005_3")] static SceneObject Tr005_3() => ArtLibrary.Make("Tr005_3");
    [Template("Building/Tr001/Tr001_1")] static SceneObject Tr001_1() => ArtLibrary.Make("Tr001_1");
    [Template("Building/Tr001/Tr001_2")] static SceneObject Tr001_2() => ArtLibrary.Make("Tr001_2");
    [Template("Building/Tr001/Tr001_3")] static SceneObject Tr001_3() => ArtLibrary.Make("Tr001_3");
    [Template("Building/Tr007/Tr007_1")] static SceneObject Tr007_1() => ArtLibrary.Make("Tr007_1");
    [Template("Building/Tr007/Tr007_2")] static SceneObject Tr007_2() => ArtLibrary.Make("Tr007_2");
    [Template("Building/Tr007/Tr007_3")] static SceneObject Tr007_3() => ArtLibrary.Make("Tr007_3");
    /// <summary>
    /// Tr022 is TrapArt.BoulderRun, whose boulder has radius 0.26 + 0.02 × level: 0.28, 0.30 and
    /// 0.32 over these three lines.
    /// </summary>
    [Template("Building/Tr022/Tr022_1")] static SceneObject Tr022_1() => ArtLibrary.Make("Tr022_1");
    [Template("Building/Tr022/Tr022_2")] static SceneObject Tr022_2() => ArtLibrary.Make("Tr022_2");
    [Template("Building/Tr022/Tr022_3")] static SceneObject Tr022_3() => ArtLibrary.Make("Tr022_3");
    [Template("Building/Tr003/Tr003_1")] static SceneObject Tr003_1() => ArtLibrary.Make("Tr003_1");
    [Template("Building/Tr003/Tr003_2")] static SceneObject Tr003_2() => ArtLibrary.Make("Tr003_2");
    [Template("Building/Tr003/Tr003_3")] static SceneObject Tr003_3() => ArtLibrary.Make("Tr003_3");
    /// <summary>
    /// Tr010 is TrapArt.BladeGate. It has 3 + level / 2 blades in whole-number division, so 3, 4
    /// and 4: levels 2 and 3 have the same count.
    /// </summary>
    [Template("Building/Tr010/Tr010_1")] static SceneObject Tr010_1() => ArtLibrary.Make("Tr010_1");
    [Template("Building/Tr010/Tr010_2")] static SceneObject Tr010_2() => ArtLibrary.Make("Tr010_2");
    [Template("Building/Tr010/Tr010_3")] static SceneObject Tr010_3() => ArtLibrary.Make("Tr010_3");
    [Template("Building/Tr012/Tr012_1")] static SceneObject Tr012_1() => ArtLibrary.Make("Tr012_1");
    [Template("Building/Tr012/Tr012_2")] static SceneObject Tr012_2() => ArtLibrary.Make("Tr012_2");
    [Template("Building/Tr012/Tr012_3")] static SceneObject Tr012_3() => ArtLibrary.Make("Tr012_3");
    /// <summary>
    /// Tr016 is TrapArt.CursedBrazier, which TrapArt.Build reaches through its default case and not
    /// a named one.
    /// </summary>
    [Template("Building/Tr016/Tr016_1")] static SceneObject Tr016_1() => ArtLibrary.Make("Tr016_1");
    [Template("Building/Tr016/Tr016_2")] static SceneObject Tr016_2() => ArtLibrary.Make("Tr016_2");
    [Template("Building/Tr016/Tr016_3")] static SceneObject Tr016_3() => ArtLibrary.Make("Tr016_3");
}
