/*
 * Checks that the persistent root outlives scene loads along with its children, and that it comes
 * up live however it is first asked for. A test reaches it through its static instance, which uses
 * a root placed in the scene or makes one, and makes a new one after the old is destroyed.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Net;

namespace Umbervault.Game.Tests.Core.Singletons;

public class DontDestroyRootTests : GameTest
{
    [Fact]
    public void The_root_and_its_children_survive_a_scene_load_until_it_is_destroyed()
    {
        SceneLoader.Register("Next", () => { });
        var root = DontDestroyRoot.instance;
        var child = new SceneObject("NetworkManager");
        root.AddChild(child.Transform);

        SceneLoader.LoadScene("Next");
        // The load needs a frame to take effect; without it the checks below would run in the old
        // scene.
        Frames(1);

        Assert.Same(root, DontDestroyRoot.instance);
        Assert.Equal("DontDestroyRoot/NetworkManager", child.Path);
        Assert.False(child.IsDestroyed);

        SceneObject.DestroyImmediate(root.SceneObject);
        // Children share the root's end, so whatever hangs under it must be made again too.
        Assert.True(child.IsDestroyed);
        var renewed = DontDestroyRoot.instance;
        Assert.NotSame(root, renewed);
        Assert.Equal(SceneLoader.PersistentScene, renewed.SceneObject.Scene);
    }

    [Fact]
    public void Asked_for_first_while_a_template_is_built_the_root_and_the_transport_are_live_and_the_build_goes_on()
    {
        SceneObject before, after;
        using (TemplateScope.Begin())
        {
            before = new SceneObject("Page");
            // The transport is asked for before any root exists in this test, so both are first
            // made inside the template scope.
            _ = NetworkManager.instance;
            after = new SceneObject("Row");
        }

        var root = DontDestroyRoot.instance.SceneObject;
        Assert.Equal(SceneLoader.PersistentScene, root.Scene);
        Assert.True(root.ActiveInHierarchy);
        Assert.True(NetworkManager.instance.SceneObject.ActiveInHierarchy);
        // Page and Row were made on either side of that call, and both being templates shows the
        // scope was restored.
        Assert.Equal([ObjectKind.Template, ObjectKind.Template], [before.Kind, after.Kind]);

        // A run-long object must not outlive the run as a stray template either.
        EngineRuntime.Reset(Clock, seed: 7);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void A_root_placed_in_the_scene_is_the_one_used()
    {
        var placed = new SceneObject("Placed root").AddComponent<DontDestroyRoot>();
        Assert.Same(placed, DontDestroyRoot.instance);
        Assert.Equal(SceneLoader.PersistentScene, placed.SceneObject.Scene);
    }
}
