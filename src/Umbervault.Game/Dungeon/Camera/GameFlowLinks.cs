using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>What the rig reads of the game flow's stored settings: the view mode the home screen's switch stores.</summary>
public static class GameFlowLinks
{
    /// <summary>The stored view mode: 1 (the diagonal view, also when nothing is stored) or 0.</summary>
    public static int GetViewModeSave() =>
        LocalDataService.GetIntData(Constants.Key.ViewMode, CameraManager.DiagonalViewMode) == CameraManager.DiagonalViewMode
            ? CameraManager.DiagonalViewMode
            : 0;
}
