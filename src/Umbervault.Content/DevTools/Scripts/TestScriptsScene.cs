using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.DevTools.Scripts;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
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
            // On the floor before the end of the rock ridge, where the cut comes down over it.
            figure.Transform.LocalPosition = new Vector3(7, 0, 2);
            if (figure.GetComponent<LodGroup>() is null) figure.AddComponent<LodGroup>();
        }
        var death = trial.AddComponent<Test>();
        death.ani = figure?.GetComponentInChildren<Animator>();
        ArmCut(death);
        trial.AddComponent<Test1>();
        trial.AddComponent<TestScene>();
        trial.AddComponent<TTMain>();
        trial.AddComponent<AchievementModelMonitor>();
        Play_Hand.GetInstance();
        var dummy = new SceneObject("Dummy").AddComponent<TestObject>();
        dummy.type = MoveType.Nomral;
        dummy.Transform.LocalPosition = new Vector3(9, 0, 5);
    }

    /// <summary>
    /// Sets the victory cut down, still and dark, for the next right click; once it has played and handed the view
    /// back, a fresh one waits in its place.
    /// </summary>
    static void ArmCut(Test death)
    {
        var cut = ResourceService.CreateSceneObject(FightResultState.CutPath, null, true);
        if (cut?.GetComponent<CameraItem>() is not { } item) return;
        cut.AddComponent<DormantCut>();
        item.overCallback = () => ArmCut(death);
        death.ci = item;
    }

    /// <summary>Keeps a placed cut from playing on its own and its camera dark until something plays it.</summary>
    sealed class DormantCut : Component
    {
        Animator? animator;
        List<Camera> cameras = [];

        protected override void OnCreate()
        {
            animator = GetComponent<Animator>();
            if (animator is not null) animator.Enabled = false;
            cameras = SceneObject.GetComponentsInChildren<Camera>(includeInactive: true);
            foreach (var camera in cameras) camera.Enabled = false;
        }

        protected override void OnUpdate()
        {
            if (animator is not { Enabled: true }) return;
            foreach (var camera in cameras) camera.Enabled = true;
            Enabled = false;
        }
    }
}
