using System.Numerics;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.UI.Overhead;

public sealed class HudCoverTests : GameTest
{
    // A plate that only shows may wait while a home screen button covers it; a full mine's collect bubble must stay
    // drawn and to be tapped, or the player loses the way to empty the mine until the view happens to move.
    [Theory]
    [InlineData("timer", true)]
    [InlineData("work", true)]
    [InlineData("collect", false)]
    [InlineData("marker", false)]
    public void Only_the_plates_that_just_show_give_way_to_the_home_buttons(string kind, bool givesWay)
    {
        var plate = new SceneObject(kind);
        _ = kind switch
        {
            "timer" => plate.AddComponent<TimeUIView>(),
            "work" => plate.AddComponent<FunBubbleView>(),
            "collect" => plate.AddComponent<ResBubbleView>(),
            _ => (Component)plate.AddComponent<FollowTarget3DUI>(),
        };
        Assert.Equal(givesWay, HudCover.GivesWay(plate));
    }

    // A room dragged across the screen is a slanted diamond: a neighbour's plate in the corner of the diamond's box but
    // off its floor still shows, as does one whose box corner, but not its pill's round end, clips the floor's side;
    // one that reaches onto the floor, or lies wholly on it, gives way.
    [Theory]
    [InlineData(0, 0, 30, 20, false)]
    [InlineData(40, 40, 90, 60, true)]
    [InlineData(80, 80, 120, 120, true)]
    [InlineData(170, 170, 220, 200, false)]
    [InlineData(210, 90, 260, 110, false)]
    [InlineData(0, 0, 60, 50, false)]
    [InlineData(0, 0, 70, 50, true)]
    public void A_plate_gives_way_to_a_dragged_room_only_where_it_lies_over_the_room(float x0, float y0, float x1, float y1, bool givesWay)
    {
        Vector2[] diamond = [new(100, 0), new(200, 100), new(100, 200), new(0, 100)];
        Assert.Equal(givesWay, HudCover.Under((new Vector2(x0, y0), new Vector2(x1, y1)), [diamond]));
    }

    // A plate is a pill and a placing's Cancel a round face: a plate whose box only clips the box round the face, or
    // reaches into a button's shape by less than its soft rim, still shows; one that runs into the face or a caption's
    // box gives way.
    [Theory]
    [InlineData(0, 140, 110, 170, 25, false)]
    [InlineData(0, 100, 102, 130, 25, false)]
    [InlineData(0, 120, 110, 150, 25, true)]
    [InlineData(110, 110, 200, 140, 25, true)]
    [InlineData(0, 90, 101, 110, 0, false)]
    [InlineData(0, 90, 103, 110, 0, true)]
    [InlineData(0, 0, 99, 20, 0, false)]
    public void A_plate_gives_way_to_a_button_only_where_their_drawn_shapes_meet(float x0, float y0, float x1, float y1, float corner, bool givesWay)
    {
        var button = new Rounded(new Vector2(100, 100), new Vector2(150, corner > 0 ? 150 : 120), corner);
        Assert.Equal(givesWay, HudCover.Under((new Vector2(x0, y0), new Vector2(x1, y1)), [button]));
    }
}
