using Umbervault.Engine;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Flow;

/// <summary>
/// The root of the main scene. Views, models, units and buildings register its handler so that their
/// notifications reach the game flow.
/// </summary>
public partial class MainGameController : BaseComponet
{
    static MainGameController? _instance;

    /// <summary>The main scene's controller; none outside the main scene.</summary>
    public static MainGameController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The handler bound to the controller's notifications; none before the controller exists.</summary>
    public static EventHandler? GetEventHandler() => instance is { } controller ? controller.OnNotification : null;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
