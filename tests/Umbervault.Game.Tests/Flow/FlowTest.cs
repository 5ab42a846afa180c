using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Tests.Flow;

/// <summary>A main scene root (<see cref="FlowScene"/>) on a clean engine.</summary>
public abstract class FlowTest : GameTest
{
    protected const long Now = FlowScene.Now;

    // Made after the engine is reset by the base constructor.
    protected readonly FlowScene Scene;

    protected FlowTest() => Scene = new FlowScene();

    protected List<string> Calls => Scene.Calls;
    protected SceneObject Root => Scene.Root;
    protected MainGameModel Model => Scene.Model;

    /// <summary>The controller with probes for <paramref name="probes"/>, started by one frame.</summary>
    protected ProbeController StartController(params StateID[] probes)
    {
        var controller = Scene.AddController(probes);
        Frames(1);
        return controller;
    }
}
