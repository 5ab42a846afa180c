/*
 * Ties each controller's resource path to a private factory method, which is meant to be found
 * through its Template attribute and not called by name. One controller covers the rooms, and each
 * of the eight kinds in TrapArt.All has its own.
 */
using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The display controllers of the building panels, each on the animator of a template of its own.</summary>
public static class ControllerTemplates
{
    /// <summary>
    /// RoomPath must stay a compile-time constant, since an attribute argument accepts nothing
    /// less.
    /// </summary>
    [Template(DisplayControllers.RoomPath)] static SceneObject Room() => DisplayControllers.Room();
    /// <summary>
    /// The path ends in "_C" but the argument is the bare kind, the same string TrapArt.Build
    /// stores as ControllerName.
    /// </summary>
    [Template("Controller/Tr005_C")] static SceneObject Tr005() => DisplayControllers.Trap("Tr005");
    [Template("Controller/Tr001_C")] static SceneObject Tr001() => DisplayControllers.Trap("Tr001");
    [Template("Controller/Tr007_C")] static SceneObject Tr007() => DisplayControllers.Trap("Tr007");
    [Template("Controller/Tr022_C")] static SceneObject Tr022() => DisplayControllers.Trap("Tr022");
    [Template("Controller/Tr003_C")] static SceneObject Tr003() => DisplayControllers.Trap("Tr003");
    [Template("Controller/Tr010_C")] static SceneObject Tr010() => DisplayControllers.Trap("Tr010");
    [Template("Controller/Tr012_C")] static SceneObject Tr012() => DisplayControllers.Trap("Tr012");
    [Template("Controller/Tr016_C")] static SceneObject Tr016() => DisplayControllers.Trap("Tr016");
}
