/*
 * Gives the attack chapter a demon with a set amount of health, runs one Update and checks what is
 * left.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The attack chapter cannot be lost: its demon never falls below the floor, whatever hits it.</summary>
public sealed class TeachBattleAtkTests : FlowTest
{
    /// <summary>
    /// Health of 5 or 19 is lifted to DevilFloor, while 20 and 300 stay as they are, so the floor
    /// acts as a minimum and does not reset a healthy demon.
    /// </summary>
    [Theory]
    [InlineData(5, TeachBattleAtkState.DevilFloor)]
    [InlineData(19, TeachBattleAtkState.DevilFloor)]
    [InlineData(20, 20)]
    [InlineData(300, 300)]
    public void The_demon_is_raised_to_the_floor_each_frame(int hp, int expected)
    {
        MainGameModel.GlobalGameState = GameState.TeachBattleAtkShow;
        var chapter = new TeachBattleAtkState(StartController(), (int)StateID.TeachBattleAtkState);
        var demon = new SceneObject("De003");
        var model = demon.AddComponent<DevilModel>();
        chapter.devil = demon.AddComponent<DevilController>();
        model.hp = hp;

        chapter.Update();
        Assert.Equal(expected, model.hp);
    }
}
