using Umbervault.Engine.Input;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Battle;

/// <summary>
/// The development scene's hand on the test battle: once the player is home after login, it attacks the player's
/// own dungeon as it stands. While the fight runs, a key knocks down every building at once, so the end by total
/// destruction can be seen without a long raid; it goes when the test battle is over.
/// </summary>
public sealed class TestFightStarter : HomeArrivalStarter
{
    /// <summary>Knocks down every building of the dungeon under attack.</summary>
    public const KeyCode KnockDownKey = KeyCode.K;

    public static void Arm() => Arm<TestFightStarter>();

    protected override void AtHome(MainGameController controller) => BattleService.TestFight();

    protected override void AfterArrival()
    {
        // The result of the test battle turns its switch off again.
        if (!DebugService.BattlTest)
        {
            Done();
            return;
        }
        if (GameInput.GetKeyDown(KnockDownKey) && MainGameController.instance?.GetCurrentState() == (int)StateID.FightingState)
            BattleService.TestDestoryBuilding();
    }
}
