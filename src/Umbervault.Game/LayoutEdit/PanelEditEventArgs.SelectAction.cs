/*
 * Numbers the editor and tab events that travel as element 0 of the event model; SetIsCompleteView
 * is followed by a bool, which the grid gives to the slot it showed last.
 */
namespace Umbervault.Game.LayoutEdit;

public sealed partial class PanelEditEventArgs
{
    /// <summary>Events of the editors and the plan screen's tabs.</summary>
    public enum SelectAction
    {
        DecoSelect = 0,
        EditGameSelect = 1,
        DungeonSelect = 2,
        GuildSelect = 3,
        CancelEdit = 4,
        FinishEdit = 5,
        RotationBuilding = 6,
        RemoveBuilding = 7,
        RemoveAllBuildings = 8,
        RemoveAllWalls = 9,
        SwitchView = 10,
        SwitchBuildingWall = 11,
        SetIsCompleteView = 12,
        RecoverMap = 13,
        None = 14,
    }
}
