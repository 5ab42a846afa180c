using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

/// <summary>Takes a fill amount by message.</summary>
public sealed class Gauge : Component
{
    public float Fill = -1;

    public void SetFill(float amount) => Fill = amount;
}
