using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Battle;

/// <summary>
/// The development scene's hand on the test battle: it waits across scenes until the player is home after login,
/// then attacks the player's own dungeon as it stands, and goes.
/// </summary>
public sealed class TestFightStarter : Component
{
    public static void Arm()
    {
        var holder = new SceneObject(nameof(TestFightStarter));
        SceneObject.DontDestroyOnLoad(holder);
        holder.AddComponent<TestFightStarter>();
    }

    protected override void OnUpdate()
    {
        if (MainGameController.instance?.GetCurrentState() != (int)StateID.EditoringState || MainGameModel.GetCurrentMapModel() is null) return;
        BattleService.TestFight();
        SceneObject.Destroy(SceneObject);
    }
}
