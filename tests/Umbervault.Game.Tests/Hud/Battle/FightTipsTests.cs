using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Hud.Battle;

/// <summary>
/// The fight screen keeps the short tips off the mines the troops come out of: those the fight lets troops down at
/// now, a mine a blown wall opens to the throne's area mid-fight among them, and looking leaves the seeded numbers
/// the fight draws next where they were.
/// </summary>
public sealed class FightTipsTests : BuildingTest
{
    [Fact]
    public void Tips_stand_off_the_mines_that_take_troops_now_and_looking_draws_no_number()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        RockAllBut((row, col) => col != 19);
        Map.ChangeMap();
        Heart(5, 5).buildModel.ScanCanWalkPoint();
        ResourceController near = Drawn(OpenMine(20, 5)), far = Drawn(OpenMine(20, 30)), locked = Drawn(OpenMine(30, 5, BuildingStatus.Disable));
        // The put slots, the centre one empty, as a map of eight mines has them.
        Map.listResource = [near, null, far, locked];
        Frames(1);
        Assert.Equal([StateID.PutSoliderState, StateID.ResourceNormalState, StateID.ResourceDisableState], new[] { State(near), State(far), State(locked) });
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        eye.Tag = "MainCamera";
        eye.Transform.Position = AddressConversion.AddressToPosition(19, 19, 1, 1) + new Vector3(0, 60, 0);
        eye.Transform.Rotation = Rotations.Euler(90, 0, 0);
        new SceneObject("Fight").AddComponent<DetectAndBattleUIView>();

        GameRandom.InitState(7);
        Assert.Equal(1, MinesKeptClear());
        int next = GameRandom.Range(0, 1 << 30);
        GameRandom.InitState(7);
        Assert.Equal(GameRandom.Range(0, 1 << 30), next);

        // A bomber blows the wall between the halves: the far mine takes troops from the next frame, and the tips
        // keep off it as well.
        SceneObject.Destroy(Map.GetBuildingController(21, 19)!.SceneObject);
        Frames(1);
        Map.ChangeMap();
        Frames(1);
        Assert.Equal(StateID.PutSoliderState, State(far));
        Assert.Equal(2, MinesKeptClear());
    }

    static ResourceController Drawn(ResourceController mine)
    {
        var model = new SceneObject("Model");
        model.Transform.SetParent(mine.Transform, false);
        model.AddComponent<MeshRenderer>();
        return mine;
    }

    static int MinesKeptClear() => TipClearance.Aside.Count(area => area() is not null);
}
