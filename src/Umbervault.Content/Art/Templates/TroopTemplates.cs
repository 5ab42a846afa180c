/*
 * Registers thirteen families of troops and guards, three pieces of art each, under "Role/". A
 * path is looked up through the Template attribute, the method behind it runs, and ArtLibrary.Make
 * gets the last path segment as its key. The methods hold no state and do not call one another, so
 * a family can be added or taken out without touching the rest.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The troops' and guards' art by resource path ("Role/Hy307/Hy307_1"); a summoner's number is its summon cap.</summary>
public static class TroopTemplates
{
    /// <summary>
    /// Traced for one line: the path "Role/Hy307/Hy307_1" splits into the folder "Hy307" and the
    /// key "Hy307_1", and only the key reaches ArtLibrary.Make. The folder matters for the lookup
    /// alone.
    /// </summary>
    [Template("Role/Hy307/Hy307_1")] static SceneObject Hy307_1() => ArtLibrary.Make("Hy307_1");
    [Template("Role/Hy307/Hy307_2")] static SceneObject Hy307_2() => ArtLibrary.Make("Hy307_2");
    [Template("Role/Hy307/Hy307_3")] static SceneObject Hy307_3() => ArtLibrary.Make("Hy307_3");
    [Template("Role/Hy302/Hy302_1")] static SceneObject Hy302_1() => ArtLibrary.Make("Hy302_1");
    [Template("Role/Hy302/Hy302_2")] static SceneObject Hy302_2() => ArtLibrary.Make("Hy302_2");
    [Template("Role/Hy302/Hy302_3")] static SceneObject Hy302_3() => ArtLibrary.Make("Hy302_3");
    /// <summary>
    /// Hy201 and Hy202 lie well apart in this list, and so do Hy401 and Hy402. Search by the full
    /// number before adding a family, to avoid registering one path twice.
    /// </summary>
    [Template("Role/Hy201/Hy201_1")] static SceneObject Hy201_1() => ArtLibrary.Make("Hy201_1");
    [Template("Role/Hy201/Hy201_2")] static SceneObject Hy201_2() => ArtLibrary.Make("Hy201_2");
    [Template("Role/Hy201/Hy201_3")] static SceneObject Hy201_3() => ArtLibrary.Make("Hy201_3");
    [Template("Role/Hy503/Hy503_1")] static SceneObject Hy503_1() => ArtLibrary.Make("Hy503_1");
    [Template("Role/Hy503/Hy503_2")] static SceneObject Hy503_2() => ArtLibrary.Make("Hy503_2");
    [Template("Role/Hy503/Hy503_3")] static SceneObject Hy503_3() => ArtLibrary.Make("Hy503_3");
    [Template("Role/Hy601/Hy601_1")] static SceneObject Hy601_1() => ArtLibrary.Make("Hy601_1");
    [Template("Role/Hy601/Hy601_2")] static SceneObject Hy601_2() => ArtLibrary.Make("Hy601_2");
    [Template("Role/Hy601/Hy601_3")] static SceneObject Hy601_3() => ArtLibrary.Make("Hy601_3");
    [Template("Role/Hy801/Hy801_1")] static SceneObject Hy801_1() => ArtLibrary.Make("Hy801_1");
    [Template("Role/Hy801/Hy801_2")] static SceneObject Hy801_2() => ArtLibrary.Make("Hy801_2");
    [Template("Role/Hy801/Hy801_3")] static SceneObject Hy801_3() => ArtLibrary.Make("Hy801_3");
    [Template("Role/Hy701/Hy701_1")] static SceneObject Hy701_1() => ArtLibrary.Make("Hy701_1");
    [Template("Role/Hy701/Hy701_2")] static SceneObject Hy701_2() => ArtLibrary.Make("Hy701_2");
    [Template("Role/Hy701/Hy701_3")] static SceneObject Hy701_3() => ArtLibrary.Make("Hy701_3");
    /// <summary>
    /// Attribute strings are not checked against the method beside them, so when a block of three
    /// is copied, all three numbers in all three places need changing.
    /// </summary>
    [Template("Role/Hy401/Hy401_1")] static SceneObject Hy401_1() => ArtLibrary.Make("Hy401_1");
    [Template("Role/Hy401/Hy401_2")] static SceneObject Hy401_2() => ArtLibrary.Make("Hy401_2");
    [Template("Role/Hy401/Hy401_3")] static SceneObject Hy401_3() => ArtLibrary.Make("Hy401_3");
    [Template("Role/Hy202/Hy202_1")] static SceneObject Hy202_1() => ArtLibrary.Make("Hy202_1");
    [Template("Role/Hy202/Hy202_2")] static SceneObject Hy202_2() => ArtLibrary.Make("Hy202_2");
    [Template("Role/Hy202/Hy202_3")] static SceneObject Hy202_3() => ArtLibrary.Make("Hy202_3");
    [Template("Role/Hy901/Hy901_1")] static SceneObject Hy901_1() => ArtLibrary.Make("Hy901_1");
    [Template("Role/Hy901/Hy901_2")] static SceneObject Hy901_2() => ArtLibrary.Make("Hy901_2");
    [Template("Role/Hy901/Hy901_3")] static SceneObject Hy901_3() => ArtLibrary.Make("Hy901_3");
    [Template("Role/Hy402/Hy402_1")] static SceneObject Hy402_1() => ArtLibrary.Make("Hy402_1");
    [Template("Role/Hy402/Hy402_2")] static SceneObject Hy402_2() => ArtLibrary.Make("Hy402_2");
    [Template("Role/Hy402/Hy402_3")] static SceneObject Hy402_3() => ArtLibrary.Make("Hy402_3");
    /// <summary>
    /// The lowest numbers, Hy101 and Hy102, close the list. Each family runs from "_1" to "_3"
    /// without a gap, so a caller can count on those three suffixes for any family registered here.
    /// </summary>
    [Template("Role/Hy101/Hy101_1")] static SceneObject Hy101_1() => ArtLibrary.Make("Hy101_1");
    [Template("Role/Hy101/Hy101_2")] static SceneObject Hy101_2() => ArtLibrary.Make("Hy101_2");
    [Template("Role/Hy101/Hy101_3")] static SceneObject Hy101_3() => ArtLibrary.Make("Hy101_3");
    [Template("Role/Hy102/Hy102_1")] static SceneObject Hy102_1() => ArtLibrary.Make("Hy102_1");
    [Template("Role/Hy102/Hy102_2")] static SceneObject Hy102_2() => ArtLibrary.Make("Hy102_2");
    [Template("Role/Hy102/Hy102_3")] static SceneObject Hy102_3() => ArtLibrary.Make("Hy102_3");
}
