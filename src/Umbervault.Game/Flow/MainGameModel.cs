using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow;

/// <summary>The global game state: which mode the game is in.</summary>
public partial class MainGameModel
{
    static MainGameModel() => EngineRuntime.Resetting += () =>
    {
        GlobalGameState = GameState.Editoring;
        currentMap = null;
        currentDeco = null;
        ForgetBattle();
    };

    public static GameState GlobalGameState { get; set; }

    /// <summary>The map the main scene builds when it opens on a tutorial chapter or the map creator; set before that load.</summary>
    public static List<BuildingStruct>? currentMap { get; set; }

    /// <summary>The decorations of that map; none means no decorations.</summary>
    public static List<Decoration>? currentDeco { get; set; }

    /// <summary>True in the tutorial's states (11 to 15).</summary>
    public static bool IsTeach() => GlobalGameState is >= GameState.TeachBattleAtkShow and <= GameState.TeachBraveInvasion;
}
