using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;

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
        Frames(1);

        Assert.Same(root, DontDestroyRoot.instance);
        Assert.Equal("DontDestroyRoot/NetworkManager", child.Path);
        Assert.False(child.IsDestroyed);

        SceneObject.DestroyImmediate(root.SceneObject);
        Assert.True(child.IsDestroyed);
        var renewed = DontDestroyRoot.instance;
        Assert.NotSame(root, renewed);
        Assert.Equal(SceneLoader.PersistentScene, renewed.SceneObject.Scene);
    }

    [Fact]
    public void A_root_placed_in_the_scene_is_the_one_used()
    {
        var placed = new SceneObject("Placed root").AddComponent<DontDestroyRoot>();
        Assert.Same(placed, DontDestroyRoot.instance);
        Assert.Equal(SceneLoader.PersistentScene, placed.SceneObject.Scene);
    }
}
