using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units;

// Placing the defenders a mode needs, the invasion skills, and numbering every battle object before a battle.
public static partial class ActorService
{
    /// <summary>Places the defenders of the current game state and hands them, with the map's buildings, to the battle.</summary>
    public static List<ActorController> SetPartal()
    {
        SetPartal(MainGameModel.GlobalGameState);
        var defenders = MainGameModel.instance?.stationedData.GetDefList() ?? [];
        MainGameModel.GetBattleModel()?.SetListDef(defenders, MainGameModel.GetCurrentMapModel()?.buildingArray ?? []);
        return defenders;
    }

    /// <summary>The guard demon and the room guards of the dungeon shown, in the role the game state gives defenders.</summary>
    public static void SetPartal(GameState gameState)
    {
        var role = GameStateToActorState(gameState);
        SetDevilGuard(GetDefDevilAndState(gameState), role);
        SetHybridPartal(role);
    }

    /// <summary>The player stationed another demon at home.</summary>
    public static void ChangeGarrisonDevil(UserDevil? devil) => SetDevilGuard(devil, GameStateToActorState(MainGameModel.GlobalGameState));

    /// <summary>
    /// The guard demon at a random walk point of the dungeon heart, guarding it, in place of the one before (whose
    /// object goes); without a demon, or without a heart to stand in, there is no guard demon.
    /// </summary>
    public static DevilController? SetDevilGuard(UserDevil? devil, ActorState state)
    {
        var stationed = MainGameModel.instance?.stationedData;
        if (devil is null || MainGameModel.GetCurrentMapModel()?.dungeonHeard is not { } heart)
        {
            stationed?.SetDevilGuard(null);
            return null;
        }
        var data = new DevilData(devil.devilId, devil.level);
        heart.buildModel.ScanCanWalkPoint();
        if (CreateGuard(data.GetPrefab(), state, heart.GetRandomWalkPoint()) is not DevilController guard) return null;
        guard.actorState = state;
        guard.GetDevilModel()?.SetData(data);
        guard.targetModel?.SetTargetRoom(heart);
        stationed?.SetDevilGuard(guard);
        return guard;
    }

    /// <summary>Every room of the current map places its guards in the role.</summary>
    public static void SetHybridPartal(ActorState state)
    {
        foreach (var b in MainGameModel.GetCurrentMapModel()?.buildingArray.ToArray() ?? [])
            if (b.buildModel.buildingData?.setting?.type == BuildingType.Building && b is RoomController room)
                room.SetHybirdDef(state);
    }

    /// <summary>The demon that guards the dungeon shown in a game state; none where no demon guards.</summary>
    public static UserDevil? GetDefDevilAndState(GameState gameState) => gameState switch
    {
        GameState.RePlaying or GameState.Fighting or GameState.Rervenge or GameState.GuildFight =>
            MainGameModel.GetBattleModel()?.GetDefPlayer()?.defenderDevil,
        GameState.Editoring or GameState.ChallengerInvasionFighting or GameState.TeachBraveInvasion => UserData.instance.GetAttackDevil(),
        GameState.Visiting => MainGameModel.instance?.visitModel?.GetUserDevil(),
        _ => null,
    };

    /// <summary>One invasion skill for each of the player's demons of level 1 or more, in the player's order.</summary>
    public static List<BraveSkillData> GetBraveSkillData() =>
        (UserData.instance.userDevilData ?? []).Where(d => d.level >= 1).Select(d => new BraveSkillData(new DevilData(d.devilId, d.level))).ToList();

    /// <summary>
    /// Numbers every battle object from 1: the defenders, then the attacker's units (both kept as the battle's
    /// pre-made units), then the buildings in map order. A replay of the same battle numbers the same objects alike.
    /// </summary>
    public static void SetHurtObjectId()
    {
        var preload = MainGameModel.instance?.preloadList;
        var units = new List<ActorController>(SetPartal());
        units.AddRange(FightLinks.loadAttackers?.Invoke() ?? []);
        preload?.AddRange(units);
        int number = 1;
        foreach (var unit in preload ?? units) Number(unit, ref number);
        foreach (var b in MainGameModel.GetCurrentMapModel()?.buildingArray ?? []) Number(b, ref number);
    }

    static void Number(IHurtObject hurt, ref int number)
    {
        hurt.SetObjectID(number);
        MainGameModel.allHurtObject[number] = hurt;
        number++;
    }
}
