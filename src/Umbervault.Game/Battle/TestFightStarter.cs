using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>
/// The development scene's hand on the test battle: once the player is home after login, it attacks the player's
/// own dungeon as it stands, and goes.
/// </summary>
public sealed class TestFightStarter : HomeArrivalStarter
{
    public static void Arm() => Arm<TestFightStarter>();

    protected override void AtHome(MainGameController controller)
    {
        BattleService.TestFight();
        Done();
    }
}
