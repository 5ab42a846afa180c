/*
 * Registers four demon families with two pieces of art each, handing the last path segment to
 * ArtLibrary.Make as the key.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The demons' art by resource path ("Role/De001/De001_1").</summary>
public static class DemonTemplates
{
    /// <summary>
    /// The folder repeats the key without its suffix: "De001_1" lies in "Role/De001". The families
    /// stop at "_2", so a request for a "_3" path finds no template in this class.
    /// </summary>
    [Template("Role/De001/De001_1")] static SceneObject De001_1() => ArtLibrary.Make("De001_1");
    [Template("Role/De001/De001_2")] static SceneObject De001_2() => ArtLibrary.Make("De001_2");
    [Template("Role/De003/De003_1")] static SceneObject De003_1() => ArtLibrary.Make("De003_1");
    [Template("Role/De003/De003_2")] static SceneObject De003_2() => ArtLibrary.Make("De003_2");
    [Template("Role/De005/De005_1")] static SceneObject De005_1() => ArtLibrary.Make("De005_1");
    [Template("Role/De005/De005_2")] static SceneObject De005_2() => ArtLibrary.Make("De005_2");
    [Template("Role/De010/De010_1")] static SceneObject De010_1() => ArtLibrary.Make("De010_1");
    [Template("Role/De010/De010_2")] static SceneObject De010_2() => ArtLibrary.Make("De010_2");
}
