using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

/// <summary>A unit's view that starts its model's walk whenever it is shown, as pooled units do.</summary>
public sealed class PlaysOnEnable : Component
{
    public Animator? Model;
    public string State = "Run";

    protected override void OnEnable() => Model?.Play(State);
}
