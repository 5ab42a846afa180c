/*
 * Registers the art of seven challenger families, three pieces each, under "Role/". Each method
 * only passes a key to ArtLibrary.Make, so the shapes themselves are made elsewhere and this class
 * decides just which paths exist.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The challengers' art by resource path ("Role/Br101/Br101_1").</summary>
public static class HeroTemplates
{
    /// <summary>
    /// The key is written in the path, the method name and the Make call. The compiler rejects a
    /// repeated method name but not a mismatched string: a copied line that still says
    /// Make("Br101_1") would build and show the wrong art.
    /// </summary>
    [Template("Role/Br101/Br101_1")] static SceneObject Br101_1() => ArtLibrary.Make("Br101_1");
    [Template("Role/Br101/Br101_2")] static SceneObject Br101_2() => ArtLibrary.Make("Br101_2");
    [Template("Role/Br101/Br101_3")] static SceneObject Br101_3() => ArtLibrary.Make("Br101_3");
    [Template("Role/Br102/Br102_1")] static SceneObject Br102_1() => ArtLibrary.Make("Br102_1");
    [Template("Role/Br102/Br102_2")] static SceneObject Br102_2() => ArtLibrary.Make("Br102_2");
    [Template("Role/Br102/Br102_3")] static SceneObject Br102_3() => ArtLibrary.Make("Br102_3");
    [Template("Role/Br103/Br103_1")] static SceneObject Br103_1() => ArtLibrary.Make("Br103_1");
    [Template("Role/Br103/Br103_2")] static SceneObject Br103_2() => ArtLibrary.Make("Br103_2");
    [Template("Role/Br103/Br103_3")] static SceneObject Br103_3() => ArtLibrary.Make("Br103_3");
    [Template("Role/Br201/Br201_1")] static SceneObject Br201_1() => ArtLibrary.Make("Br201_1");
    [Template("Role/Br201/Br201_2")] static SceneObject Br201_2() => ArtLibrary.Make("Br201_2");
    [Template("Role/Br201/Br201_3")] static SceneObject Br201_3() => ArtLibrary.Make("Br201_3");
    /// <summary>
    /// Br401 stands ahead of Br301, so don't rely on number order when looking for a family or
    /// adding one.
    /// </summary>
    [Template("Role/Br401/Br401_1")] static SceneObject Br401_1() => ArtLibrary.Make("Br401_1");
    [Template("Role/Br401/Br401_2")] static SceneObject Br401_2() => ArtLibrary.Make("Br401_2");
    [Template("Role/Br401/Br401_3")] static SceneObject Br401_3() => ArtLibrary.Make("Br401_3");
    [Template("Role/Br301/Br301_1")] static SceneObject Br301_1() => ArtLibrary.Make("Br301_1");
    [Template("Role/Br301/Br301_2")] static SceneObject Br301_2() => ArtLibrary.Make("Br301_2");
    [Template("Role/Br301/Br301_3")] static SceneObject Br301_3() => ArtLibrary.Make("Br301_3");
    [Template("Role/Br501/Br501_1")] static SceneObject Br501_1() => ArtLibrary.Make("Br501_1");
    [Template("Role/Br501/Br501_2")] static SceneObject Br501_2() => ArtLibrary.Make("Br501_2");
    [Template("Role/Br501/Br501_3")] static SceneObject Br501_3() => ArtLibrary.Make("Br501_3");
}
