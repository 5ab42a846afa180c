using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Effects;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The main scene's view. What the shared interface reaches through it: the 3D interface panel under "UI Root3D"
/// that holds everything following scene objects, the effect view, and the home screen's counters that flying
/// icons head for.
/// </summary>
public partial class MainGameView : BaseComponet
{
    static MainGameView? _instance;

    public static MainGameView? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The 3D interface panel; it must lie under the object "UI Root3D", whose components the camera rig re-faces.</summary>
    public Transform? panel3D;

    public EffectUIView? effectUIView;

    /// <summary>The home screen's counters; none while the home screen is not up (in a battle, for example).</summary>
    [NonSerialized] public IFlyTargets? editorView;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
