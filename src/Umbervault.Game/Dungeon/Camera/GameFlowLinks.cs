using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>What the rig and the touch input take from the game flow: the stored view mode and the flow's handler.</summary>
public static class GameFlowLinks
{
    static GameFlowLinks() => EngineRuntime.Resetting += () => MainHandler = null;

    /// <summary>The main controller's notification handler, which receives the touches; the game flow installs it.</summary>
    public static EventHandler? MainHandler { get; set; }

    /// <summary>The stored view mode: 1 (the diagonal view, also when nothing is stored) or 0.</summary>
    public static int GetViewModeSave() =>
        LocalDataService.GetIntData(Constants.Key.ViewMode, CameraManager.DiagonalViewMode) == CameraManager.DiagonalViewMode
            ? CameraManager.DiagonalViewMode
            : 0;
}
