/*
 * Checks the order in which a scene change runs its steps, by letting the scene builder, the
 * loaded event and both callbacks write to one list. A single load goes through the Buffer scene
 * first, while an additive load skips it and its callback.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Scenes;

namespace Umbervault.Game.Tests.Core.Scenes;

public sealed class SceneLoadingTests : CoreTest
{
    readonly List<string> happened = [];

    public SceneLoadingTests()
    {
        SceneLoader.Register("Target", () => happened.Add("target built"));
        SceneLoader.SceneLoaded += Record;
    }

    void Record(GameScene scene, LoadSceneMode mode) => happened.Add(scene.Name + " loaded");

    /// <summary>
    /// The event is static, so a handler left on it would keep recording during later tests.
    /// </summary>
    protected override void Cleanup() => SceneLoader.SceneLoaded -= Record;

    [Fact]
    public void A_single_load_passes_through_the_empty_buffer_scene()
    {
        var keeper = new SceneObject("kept");
        SceneObject.DontDestroyOnLoad(keeper);
        var old = new SceneObject("old scene object");

        CommonSceneManager.instance.LoadScene("Target", LoadSceneMode.Single,
            () => happened.Add("done"), () => happened.Add("buffer done"));
        Frames(3);

        Assert.Equal(["Buffer loaded", "buffer done", "target built", "Target loaded", "done"], happened);
        Assert.Equal("Target", SceneLoader.ActiveScene.Name);
        // The pending name is cleared once the target has loaded.
        Assert.Equal("", CommonSceneManager.instance.targetSceneName);
        Assert.True(keeper);
        Assert.False(old);
    }

    [Fact]
    public void An_additive_load_goes_straight_to_its_scene()
    {
        new SceneObject("stays");

        CommonSceneManager.instance.LoadScene("Target", LoadSceneMode.Additive, () => happened.Add("done"), () => happened.Add("buffer done"));
        Frames(2);

        Assert.Equal(["target built", "Target loaded", "done"], happened);
        // An additive load leaves the objects of the current scene alive.
        Assert.NotNull(SceneObject.Find("stays"));
    }
}
