using Umbervault.Game.Battle;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow;

// The battle being fought, its clock, the numbered battle objects, and the groups of game states.
public partial class MainGameModel
{
    /// <summary>The running battle; none outside battles.</summary>
    public static BattleModel? battleModel { get; set; }

    /// <summary>The running challenger-invasion battle's data, set by the invasion states; none otherwise.</summary>
    public static BraveInvasionData? braveInvasionData { get; set; }

    /// <summary>The clock of the battle being recorded or replayed; none otherwise.</summary>
    public static RecordModel? recordModel { get; set; }

    /// <summary>Battle object number to object, filled when a recorded battle or a replay numbers them.</summary>
    public static Dictionary<long, IHurtObject> allHurtObject { get; } = [];

    public static BattleModel? GetBattleModel() => battleModel;

    /// <summary>Forgets the battle, its record and its numbered objects, once the game has left it.</summary>
    public static void ForgetBattle()
    {
        battleModel = null;
        braveInvasionData = null;
        recordModel = null;
        allHurtObject.Clear();
    }

    /// <summary>An attack: Fighting, Rervenge or GuildFight.</summary>
    public static bool IsAtkState() => GlobalGameState is GameState.Fighting or GameState.Rervenge or GameState.GuildFight;

    /// <summary>The player defends: challenger invasion or a replay.</summary>
    public static bool IsDefState() => GlobalGameState is GameState.ChallengerInvasionFighting or GameState.RePlaying;

    public static bool IsEdit() => GlobalGameState == GameState.Editoring;

    public static bool IsVisit() => GlobalGameState == GameState.Visiting;

    public static bool IsGuildingFight() => GlobalGameState == GameState.GuildFight;

    /// <summary>A fight is on.</summary>
    public static bool IsFighting() => GlobalGameState is GameState.Fighting or GameState.ChallengerInvasionFighting
        or GameState.RePlaying or GameState.Rervenge or GameState.GuildFight or GameState.TeachBattleAtkShow
        or GameState.TeachStoryShow or GameState.TeachBraveInvasion;
}
