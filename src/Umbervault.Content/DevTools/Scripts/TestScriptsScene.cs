using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.DevTools.Scripts;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Content.DevTools.Scripts;

/// <summary>
/// The development scene "test-scripts": a grunt on the dungeon floor with the small trials around it. A right
/// click kills it under the victory cut, a left click forces its level of detail, the tables load and log their
/// first buff, a counter tallies the scene's components, the swipe detector follows the finger, a dummy stands
/// ready to be struck, and the unlock model hangs on the trials' object for inspection.
/// </summary>
public static class TestScriptsScene
{
    public const string Name = "test-scripts";
    const string Grunt = "Role/Hy307/Hy307_1";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShopScenes.Backdrop();
        var trial = new SceneObject("Trials");
        var figure = ResourceService.CreateSceneObject(Grunt, trial.Transform, true);
        if (figure is not null)
        {
            figure.Transform.LocalPosition = new Vector3(7, 0, 5);
            if (figure.GetComponent<LodGroup>() is null) figure.AddComponent<LodGroup>();
        }
        var death = trial.AddComponent<Test>();
        death.ani = figure?.GetComponentInChildren<Animator>();
        // A cut holder of the scene's own, placed where the figure falls.
        death.ci = new SceneObject("Camera_CutPlace").AddComponent<CameraItem>();
        trial.AddComponent<Test1>();
        trial.AddComponent<TestScene>();
        trial.AddComponent<TTMain>();
        trial.AddComponent<AchievementModelMonitor>();
        Play_Hand.GetInstance();
        var dummy = new SceneObject("Dummy").AddComponent<TestObject>();
        dummy.type = MoveType.Nomral;
        dummy.Transform.LocalPosition = new Vector3(9, 0, 5);
    }
}
