/*
 * Registers the art of eight room families under "Building/", with the number after the underscore
 * as the level of art. The families differ in how many levels they have, from two to four, so the
 * lines present here are the list of levels that can be asked for by path. Each method passes its
 * key to ArtLibrary.Make and adds nothing of its own.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The rooms' art by resource path ("Building/Bu001/Bu001_2"), one template a level of art.</summary>
public static class RoomTemplates
{
    /// <summary>
    /// Four levels, as for Bu008; code that assumes three for every room would miss "Bu001_4".
    /// </summary>
    [Template("Building/Bu001/Bu001_1")] static SceneObject Bu001_1() => ArtLibrary.Make("Bu001_1");
    [Template("Building/Bu001/Bu001_2")] static SceneObject Bu001_2() => ArtLibrary.Make("Bu001_2");
    [Template("Building/Bu001/Bu001_3")] static SceneObject Bu001_3() => ArtLibrary.Make("Bu001_3");
    [Template("Building/Bu001/Bu001_4")] static SceneObject Bu001_4() => ArtLibrary.Make("Bu001_4");
    [Template("Building/Bu002/Bu002_1")] static SceneObject Bu002_1() => ArtLibrary.Make("Bu002_1");
    [Template("Building/Bu002/Bu002_2")] static SceneObject Bu002_2() => ArtLibrary.Make("Bu002_2");
    [Template("Building/Bu002/Bu002_3")] static SceneObject Bu002_3() => ArtLibrary.Make("Bu002_3");
    [Template("Building/Bu003/Bu003_1")] static SceneObject Bu003_1() => ArtLibrary.Make("Bu003_1");
    [Template("Building/Bu003/Bu003_2")] static SceneObject Bu003_2() => ArtLibrary.Make("Bu003_2");
    [Template("Building/Bu003/Bu003_3")] static SceneObject Bu003_3() => ArtLibrary.Make("Bu003_3");
    /// <summary>
    /// Bu015 comes before Bu008, so the list is not in number order.
    /// </summary>
    [Template("Building/Bu015/Bu015_1")] static SceneObject Bu015_1() => ArtLibrary.Make("Bu015_1");
    [Template("Building/Bu015/Bu015_2")] static SceneObject Bu015_2() => ArtLibrary.Make("Bu015_2");
    [Template("Building/Bu015/Bu015_3")] static SceneObject Bu015_3() => ArtLibrary.Make("Bu015_3");
    [Template("Building/Bu008/Bu008_1")] static SceneObject Bu008_1() => ArtLibrary.Make("Bu008_1");
    [Template("Building/Bu008/Bu008_2")] static SceneObject Bu008_2() => ArtLibrary.Make("Bu008_2");
    [Template("Building/Bu008/Bu008_3")] static SceneObject Bu008_3() => ArtLibrary.Make("Bu008_3");
    [Template("Building/Bu008/Bu008_4")] static SceneObject Bu008_4() => ArtLibrary.Make("Bu008_4");
    /// <summary>
    /// Only two levels here: "Building/Bu011/Bu011_3" has no template, and a caller must hold the
    /// level of art to 1 or 2.
    /// </summary>
    [Template("Building/Bu011/Bu011_1")] static SceneObject Bu011_1() => ArtLibrary.Make("Bu011_1");
    [Template("Building/Bu011/Bu011_2")] static SceneObject Bu011_2() => ArtLibrary.Make("Bu011_2");
    [Template("Building/Bu013/Bu013_1")] static SceneObject Bu013_1() => ArtLibrary.Make("Bu013_1");
    [Template("Building/Bu013/Bu013_2")] static SceneObject Bu013_2() => ArtLibrary.Make("Bu013_2");
    [Template("Building/Bu013/Bu013_3")] static SceneObject Bu013_3() => ArtLibrary.Make("Bu013_3");
    /// <summary>
    /// Bu014 also ends at level 2, unlike Bu013 just above it, which goes on to 3.
    /// </summary>
    [Template("Building/Bu014/Bu014_1")] static SceneObject Bu014_1() => ArtLibrary.Make("Bu014_1");
    [Template("Building/Bu014/Bu014_2")] static SceneObject Bu014_2() => ArtLibrary.Make("Bu014_2");
}
