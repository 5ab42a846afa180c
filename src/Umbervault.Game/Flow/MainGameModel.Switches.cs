using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Flow;

// The two switches of the home screen the device stores: wall editing and the view mode, both on when unset.
public partial class MainGameModel
{
    [NonSerialized] public bool editWall;

    public static void SetEditWall(bool value)
    {
        if (instance is { } model) model.editWall = value;
        LocalDataService.SaveIntData(Constants.Key.EditWall, value ? 1 : 0);
    }

    public static bool GetEditWallSave()
    {
        bool value = LocalDataService.GetIntData(Constants.Key.EditWall, 1) == 1;
        if (instance is { } model) model.editWall = value;
        return value;
    }

    public static void SetViewMode(bool value) => LocalDataService.SaveIntData(Constants.Key.ViewMode, value ? 1 : 0);

    /// <summary>The stored view mode: true for the diagonal view, also when nothing is stored.</summary>
    public static bool GetViewModeSave() => LocalDataService.GetIntData(Constants.Key.ViewMode, 1) == 1;
}
