/*
 * Registers a controller template for three levels of eight traps, twenty-four in all, so that a
 * panel can ask for a trap's motion by path. The methods hold no logic: each hands its art name to
 * PanelControllers.Trap, which makes that art, takes the show and attack clips from its animator
 * and returns a holder object carrying a new controller. That controller goes from show to normal,
 * and where the art has an attack clip it then alternates between normal and attack.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Hud;

/// <summary>The panels' controllers of the traps, one a level of trap art, by the name of the art's own controller and "_C".</summary>
public static class TrapPanelControllers
{
    /// <summary>
    /// The art name stands in three places that must agree: the path, the method and the argument.
    /// For "Tr005_1" the path ends in "Tr005_1_C", which is also the name Trap gives the controller
    /// and its holder. A wrong argument would still compile and would show another trap's motion
    /// under this path. An art without an attack clip gets a looping normal state; one with it
    /// rests 2.5 seconds between strikes.
    /// </summary>
    [Template("Controller/Tr005_1_C")] static SceneObject Tr005_1_C() => PanelControllers.Trap("Tr005_1");
    [Template("Controller/Tr005_2_C")] static SceneObject Tr005_2_C() => PanelControllers.Trap("Tr005_2");
    [Template("Controller/Tr005_3_C")] static SceneObject Tr005_3_C() => PanelControllers.Trap("Tr005_3");
    [Template("Controller/Tr001_1_C")] static SceneObject Tr001_1_C() => PanelControllers.Trap("Tr001_1");
    [Template("Controller/Tr001_2_C")] static SceneObject Tr001_2_C() => PanelControllers.Trap("Tr001_2");
    [Template("Controller/Tr001_3_C")] static SceneObject Tr001_3_C() => PanelControllers.Trap("Tr001_3");
    [Template("Controller/Tr007_1_C")] static SceneObject Tr007_1_C() => PanelControllers.Trap("Tr007_1");
    [Template("Controller/Tr007_2_C")] static SceneObject Tr007_2_C() => PanelControllers.Trap("Tr007_2");
    [Template("Controller/Tr007_3_C")] static SceneObject Tr007_3_C() => PanelControllers.Trap("Tr007_3");
    [Template("Controller/Tr022_1_C")] static SceneObject Tr022_1_C() => PanelControllers.Trap("Tr022_1");
    [Template("Controller/Tr022_2_C")] static SceneObject Tr022_2_C() => PanelControllers.Trap("Tr022_2");
    [Template("Controller/Tr022_3_C")] static SceneObject Tr022_3_C() => PanelControllers.Trap("Tr022_3");
    [Template("Controller/Tr003_1_C")] static SceneObject Tr003_1_C() => PanelControllers.Trap("Tr003_1");
    [Template("Controller/Tr003_2_C")] static SceneObject Tr003_2_C() => PanelControllers.Trap("Tr003_2");
    [Template("Controller/Tr003_3_C")] static SceneObject Tr003_3_C() => PanelControllers.Trap("Tr003_3");
    [Template("Controller/Tr010_1_C")] static SceneObject Tr010_1_C() => PanelControllers.Trap("Tr010_1");
    [Template("Controller/Tr010_2_C")] static SceneObject Tr010_2_C() => PanelControllers.Trap("Tr010_2");
    [Template("Controller/Tr010_3_C")] static SceneObject Tr010_3_C() => PanelControllers.Trap("Tr010_3");
    [Template("Controller/Tr012_1_C")] static SceneObject Tr012_1_C() => PanelControllers.Trap("Tr012_1");
    [Template("Controller/Tr012_2_C")] static SceneObject Tr012_2_C() => PanelControllers.Trap("Tr012_2");
    [Template("Controller/Tr012_3_C")] static SceneObject Tr012_3_C() => PanelControllers.Trap("Tr012_3");
    [Template("Controller/Tr016_1_C")] static SceneObject Tr016_1_C() => PanelControllers.Trap("Tr016_1");
    [Template("Controller/Tr016_2_C")] static SceneObject Tr016_2_C() => PanelControllers.Trap("Tr016_2");
    [Template("Controller/Tr016_3_C")] static SceneObject Tr016_3_C() => PanelControllers.Trap("Tr016_3");
}
