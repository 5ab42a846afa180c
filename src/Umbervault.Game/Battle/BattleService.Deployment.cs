using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// Placing troops from the selected button onto a room where attackers may enter, and the invasion skill.
public static partial class BattleService
{
    public const string PutSoundPath = "Audios/Effect/atk025";

    /// <summary>A room of the defender's dungeon whose machine lets attackers enter now.</summary>
    public static bool CanPutSolider(BuildingController? room) => room is not null && room.IsCanPut();

    /// <summary>
    /// Places a unit of the selected button on the room and, with a controller, records the placement for the
    /// replay; none when the room takes no troops or nothing could be placed.
    /// </summary>
    public static ActorController? PutSolider(MainGameController? controller, BuildingController? room)
    {
        if (!CanPutSolider(room)) return null;
        var unit = PutCreateAttacker(room!.GetCanPutPos());
        if (unit is not null && controller is not null && MainGameModel.recordModel is { } record)
            ControllerRecord.Of(controller)?.RecordPutSolider(unit, record.GetCurrentTime());
        return unit;
    }

    /// <summary>
    /// Takes a deployment from the selected button and places its kind's next pre-created unit there: the demon
    /// becomes the battle's demon, any other unit a deployed attacker. A deployment taken for a kind with no unit
    /// left stays taken.
    /// </summary>
    public static ActorController? PutCreateAttacker(Vector3 position)
    {
        if (MainGameModel.GetBattleModel() is not { selectItem: { } item } battle || !item.Put()) return null;
        if (MainGameModel.instance?.GetPreloadAtkActor(item.GetID()) is not { } unit) return null;
        PutCreateAttacker(position, unit);
        if (unit is DevilController devil) battle.SetPutDevil(devil);
        else battle.AddPutAttackList(unit);
        return unit;
    }

    /// <summary>Stands a pre-created unit on the ground below the position, shows it and plays the deployment sound.</summary>
    public static void PutCreateAttacker(Vector3 position, ActorController unit)
    {
        unit.Transform.Position = position with { Y = 0 };
        unit.SceneObject.SetActive(true);
        AudioPlay.Instance.PlayEffect(PutSoundPath);
    }
}
