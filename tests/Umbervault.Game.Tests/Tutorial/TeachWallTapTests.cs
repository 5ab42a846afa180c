/*
 * Checks which finger-up events the building chapter accepts as a dig on its pointed wall, and how
 * the glow on a pointed rock varies and ends. A test places rocks through its base class, hands
 * over a gesture directly and steps frames before it reads the wall's state machine or the
 * renderer's flash. The static tap check is tried by itself first, then by way of the chapter's
 * own list of walls.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>
/// The building chapter's dig: only a tap released on the pointed wall digs it; the pointed rock breathes light
/// while it waits.
/// </summary>
public sealed class TeachWallTapTests : DungeonTest
{
    [Theory]
    [InlineData(10, 10, true, true)]
    [InlineData(11, 10, true, false)]
    [InlineData(9, 11, true, false)]
    [InlineData(10, 8, true, false)]
    [InlineData(10, 10, false, false)]
    public void A_tap_counts_on_the_pointed_wall_alone(int row, int col, bool tagged, bool counts)
    {
        var target = Rock(10, 10);
        // For cell (10, 10) the target itself is touched, so the picked object is the target's own
        // scene object and not that of a second rock on the same cell.
        var touched = row == 10 && col == 10 ? target : Rock(row, col);
        touched.SceneObject.Tag = tagged ? TeachBuildingState.WallTag : "Untagged";
        var tap = NormalEventArgs.GetInstance([NormalEventArgs.Action.OnTouchUp, new Gesture { Kind = GestureKind.TouchUp, PickedObject = touched.SceneObject }]);

        Assert.Equal(counts, TeachBuildingState.IsTapOn(tap, target));
        // An event with the action but no gesture must be answered with false, not with an
        // exception.
        Assert.False(TeachBuildingState.IsTapOn(NormalEventArgs.GetInstance([NormalEventArgs.Action.OnTouchUp]), target));
    }

    [Fact]
    public void A_row_of_walls_is_dug_in_order_by_releasing_a_touch_on_the_first()
    {
        var first = Rock(10, 10);
        var second = Rock(10, 11);
        first.SceneObject.Tag = second.SceneObject.Tag = TeachBuildingState.WallTag;
        Frames(1);
        var chapter = new TeachBuildingState(null!, (int)Game.Flow.States.StateID.TeachBuildingState);
        chapter.listWall.AddRange([first, second]);
        Gesture On(WallController wall) => new() { Kind = GestureKind.TouchUp, PickedObject = wall.SceneObject };

        // Neither a tap on the second wall nor one that picked nothing may shorten the list,
        // because walls leave it from the front only.
        chapter.OnTouchUp(On(second));
        chapter.OnTouchUp(new Gesture { Kind = GestureKind.TouchUp });
        Assert.Equal([first, second], chapter.listWall);

        chapter.OnTouchUp(On(first));
        Frames(1);
        Assert.Equal([second], chapter.listWall);
        Assert.Equal((int)Game.Dungeon.Fsm.Building.StateID.WallBrokenState, first.fsm!.currentState!.stateID);
        Assert.NotEqual((int)Game.Dungeon.Fsm.Building.StateID.WallBrokenState, second.fsm!.currentState!.stateID);
    }

    [Fact]
    public void The_pointed_rock_glows_brighter_and_paler_by_turns_and_is_left_as_it_was()
    {
        var rock = new SceneObject("Rock");
        var top = new SceneObject("Top").AddComponent<MeshRenderer>();
        top.Transform.SetParent(rock.Transform, false);
        TeachTouchGlow.On(rock);
        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            Frames(1);
            seen.Add(top.Flash);
        }

        Assert.All(seen, flash => Assert.InRange(flash, TeachTouchGlow.Least - 1e-4f, TeachTouchGlow.Most + 1e-4f));
        // Sixty frames have to cover more than half of the span between Least and Most, so a much
        // slower breath would fail here even with every sample in range.
        Assert.True(seen.Max() - seen.Min() > (TeachTouchGlow.Most - TeachTouchGlow.Least) / 2, "the glow breathes");
        TeachTouchGlow.Off(rock);
        Frames(1);
        Assert.Equal(0, top.Flash);
        Assert.Null(rock.GetComponent<TeachTouchGlow>());
    }
}
