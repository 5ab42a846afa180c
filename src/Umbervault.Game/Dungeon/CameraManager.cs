using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Dungeon;

/// <summary>The camera rig of the dungeon scene, one per main scene; it also holds the camera of the 2D UI.</summary>
public partial class CameraManager : BaseComponet
{
    static CameraManager? _instance;

    public static CameraManager? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>The camera that draws the 2D interface.</summary>
    public Camera? uiCamera;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
