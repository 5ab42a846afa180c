using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Tests;

/// <summary>Starts every test on a clean engine with a fake clock.</summary>
public abstract class WorldTest
{
    protected WorldTest() => EngineRuntime.Reset(new FakeTimeProvider(), seed: 7);

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }
}
