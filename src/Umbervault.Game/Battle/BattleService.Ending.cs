using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// The stop at a battle's end, and the replay camera's question.
public static partial class BattleService
{
    /// <summary>
    /// Every unit and building of the battle's object table goes to its stop state; anything else is left alone. No
    /// card stays picked: nothing more goes down, so no ruin a caller opened (which never stops) keeps its sign lit.
    /// </summary>
    public static void StopAll()
    {
        if (MainGameModel.GetBattleModel() is { } battle) battle.selectItem = null;
        foreach (var hurt in MainGameModel.allHurtObject.Values.ToArray())
        {
            if (hurt is ActorController { IsDestroyed: false } unit) unit.ToStop();
            else if (hurt is BuildingController { IsDestroyed: false } building) building.ToStop();
        }
    }

    /// <summary>In a replay, whether the camera may follow the unit: it does not stand on a room that takes troops.</summary>
    public static bool CanChangeCamera(ActorController unit)
    {
        if (MainGameModel.GlobalGameState != GameState.RePlaying) return false;
        var cell = AddressConversion.PositionToAddress(unit.Transform.Position, 0, 0);
        return !CanPutSolider(MainGameModel.GetCurrentMapModel()?.GetBuildingController(cell.row, cell.col));
    }
}
