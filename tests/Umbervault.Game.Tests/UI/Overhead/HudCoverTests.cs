using System.Numerics;
using Umbervault.Engine.Maths;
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

public sealed class KeptClearTests
{
    const float Wide = 70, Tall = 50, Feet = 40, Step = 2;
    static readonly Rect Window = new(0, 0, 1024, 768);

    // A home screen of 1024 by 768: the player's card and the stores at the top, a column of buttons down each side,
    // and along the foot the switches, the chat line, the build row and the raid button; the left column's foot
    // stands <paramref name="gap"/> over the switches, the right column's as far over the raid button.
    static HomeHudBoxes Home(float gap)
    {
        var left = Enumerable.Range(0, 4).Select(i => Rect.MinMax(8, 72 + gap + i * 84, 72, 148 + gap + i * 84)).ToList();
        var right = Enumerable.Range(0, 3).Select(i => Rect.MinMax(952, 120 + gap + i * 84, 1016, 196 + gap + i * 84)).ToList();
        var foot = new List<Rect> { Rect.MinMax(8, 8, 72, 72), Rect.MinMax(80, 8, 144, 72), Rect.MinMax(152, 8, 216, 72), Rect.MinMax(232, 8, 460, 40) };
        foot.AddRange(Enumerable.Range(0, 4).Select(i => Rect.MinMax(520 + i * 78, 8, 590 + i * 78, 88)));
        foot.Add(Rect.MinMax(840, 8, 1016, 120));
        return new([Rect.MinMax(0, 690, 300, 768), Rect.MinMax(800, 560, 1024, 768)], (left, right), foot, Window);
    }

    // Where the bubble over feet at (x, y) stands once kept clear, its limits those of a bubble whose tail hangs over
    // its challenger's head: aside no farther than its edge over the feet, up or down no more than its height again.
    static Rect Placed(HomeHudBoxes home, float x, float y)
    {
        var box = new Rect(x - Wide / 2, y + Feet, Wide, Tall);
        var moved = HudCover.KeptClear(home, box, new ClearLimits(2 * Tall, 2 * Tall, Wide / 2, Wide / 2));
        return new Rect(box.X + moved.X, box.Y + moved.Y, Wide, Tall);
    }

    static bool Over(Rect a, Rect b) =>
        a.X < b.XMax - HudCover.Touching && b.X + HudCover.Touching < a.XMax && a.Y < b.YMax - HudCover.Touching && b.Y + HudCover.Touching < a.YMax;

    // Walked over every spot by the bottom corners and along the foot, with the columns' feet well over the buttons
    // along the foot, just over them, and nearer than a bubble is tall: a bubble over feet clear of a button, beside a side
    // column or over the middle of a button of the foot's row, stands clear of every button and inside the window's
    // sides, even over feet at the window's very edge, and moves no farther
    // from one spot to the next than its challenger does, a few pixels aside: it slides round the corner where the
    // column meets the row rather than jumping from one way out to the other.
    [Theory]
    [InlineData(200)]
    [InlineData(60)]
    [InlineData(24)]
    public void A_bubble_walked_by_the_foot_and_the_side_columns_stays_clear_without_jumping(float gap)
    {
        var home = Home(gap);
        var faults = new List<string>();
        for (float x = 0; x <= 1024; x += Step)
            for (float y = 0; y <= 420; y += Step)
            {
                var here = Placed(home, x, y);
                foreach (var button in home.Sides.Left.Where(b => x > b.XMax).Concat(home.Sides.Right.Where(b => x < b.X)).Concat(home.Foot.Where(b => y > b.Center.Y)))
                    if (Over(here, button)) faults.Add($"feet at {x}, {y}: bubble {here} on {button}");
                if (here.X < Window.X - HudCover.Touching || here.XMax > Window.XMax + HudCover.Touching) faults.Add($"feet at {x}, {y}: bubble {here} past the window's side");
                foreach (var (nx, ny) in new[] { (x + Step, y), (x, y + Step) })
                {
                    var next = Placed(home, nx, ny);
                    float moved = Vector2.Distance(new Vector2(next.X, next.Y), new Vector2(here.X, here.Y));
                    if (moved > Step + 3) faults.Add($"feet from {x}, {y} to {nx}, {ny}: bubble jumps {moved:0.0} from {here} to {next}");
                }
            }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, first: {string.Join("\n", faults.Take(8))}");
    }
}
