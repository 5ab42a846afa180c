using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.Tutorial;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Panels;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Tutorial;

/// <summary>
/// The tutorial's screen pointer stands where the overlay puts it, beside its target along the pointer offset, with a
/// lesson's own shift on top; only its drawn hand stands back, so that the claw's drawn tip rests on the rim of the
/// plate it points at instead of over its word, and not above it where the word's box ends, for most of its tapping.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class TeachPointerPlaceTests : KitScene
{
    public static TheoryData<bool, float, float> Calls => new()
    {
        // Down at a button, up with the barracks' factor, and both with the barracks' shifts after them.
        { false, TeachUIView.PointerFactor, 0 },
        { true, TeachUIView.PointerUpFactor, 0 },
        { false, TeachUIView.PointerFactor, BarrackPanelTutorialController.TroopPointerShift.Y },
        { true, TeachUIView.PointerUpFactor, BarrackPanelTutorialController.ClosePointerShift.Y },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void The_pointer_stands_at_its_offset_spot_and_only_the_hand_draws_back_to_the_buttons_edge(bool upward, float factor, float shift)
    {
        var teach = Show(ContentTemplates.Get(MainGameView.TeachLayerPath)!).GetComponent<TeachUIView>()!;
        var button = new SceneObject("Button");
        button.AddComponent<Sprite>().SetSize(220, 96);
        var word = new SceneObject("Word");
        word.Transform.SetParent(button.Transform, false);
        word.AddComponent<Label>().Text = "Raid";
        button = Show(button);
        var at = button.Transform.Position;

        if (upward) teach.UpdateShowFingerUp(at, "", factor);
        else teach.UpdateShowFinger(at, "");
        var finger = teach.gbFinger!.Transform;
        var placed = finger.LocalPosition;
        finger.LocalPosition += new Vector3(0, shift, 0);
        teach.FollowFinger(button.Transform);
        GameLoop.Tick();

        var spot = finger.Parent!.InverseTransformPoint(new Vector3(at.X + teach.offsetPos.X * factor, at.Y + teach.offsetPos.Y * factor, at.Z));
        Assert.Equal(spot.X, placed.X, 3);
        Assert.Equal(spot.Y, placed.Y, 3);
        Assert.Equal(spot.X, finger.LocalPosition.X, 3);
        Assert.Equal(spot.Y + shift, finger.LocalPosition.Y, 3);

        // The hand is drawn back along the claw until its tip rests on the plate's rim, clear of the word, whose
        // label's box reaches past the plate though the word itself does not.
        var plate = button.GetComponent<Widget>()!.WorldCorners;
        var box = word.GetComponent<Label>()!.WorldCorners;
        Assert.True(box.Max(c => c.Y) > plate.Max(c => c.Y));
        var face = button.GetComponent<Widget>()!;
        RestsOnTheEdgeOverABeat(finger.GetChild(0), () =>
        {
            float rim = TeachUIView.TipOnRim * button.Transform.LossyScale.Y;
            return upward ? face.WorldCorners.Min(c => c.Y) + rim : face.WorldCorners.Max(c => c.Y) - rim;
        }, upward);
    }

    /// <summary>A card's box stands past the ring that is pressed: the claw rests on the ring, not above it in the air.</summary>
    [Fact]
    public void At_a_card_the_hand_rests_on_the_pressed_ring_not_on_the_cards_box()
    {
        var teach = Show(ContentTemplates.Get(MainGameView.TeachLayerPath)!).GetComponent<TeachUIView>()!;
        var card = new SceneObject("Card");
        card.AddComponent<Box>().SetSize(96, 140);
        var ring = new SceneObject("Face");
        ring.Transform.SetParent(card.Transform, false);
        ring.AddComponent<Sprite>().SetSize(96, 96);
        ring.AddComponent<Button>();
        card = Show(card);

        teach.UpdateShowFinger(card.Transform.Position, "");
        teach.FollowFinger(card.Transform);
        GameLoop.Tick();

        var face = card.Transform.GetChild(0);
        RestsOnTheEdgeOverABeat(teach.gbFinger!.Transform.GetChild(0), () => face.Position.Y + (48 - TeachUIView.TipOnRim) * face.LossyScale.Y, upward: false);
    }

    /// <summary>
    /// A card's line stands over its button: where the gap is shorter than the hand, the hand is drawn smaller, its
    /// tip still on the rim and its palm under the line, down to the least size the hand is drawn at; shorter still,
    /// it points in from the button's end.
    /// </summary>
    [Theory]
    [InlineData(80f)]
    [InlineData(40f)]
    [InlineData(12f)]
    public void Under_a_cards_line_the_hand_is_drawn_smaller_to_fit_the_gap(float gap)
    {
        var teach = Show(ContentTemplates.Get(MainGameView.TeachLayerPath)!).GetComponent<TeachUIView>()!;
        var card = new SceneObject("Card");
        card.AddComponent<Box>().SetSize(320, 320);
        var button = new SceneObject("Button");
        button.Transform.SetParent(card.Transform, false);
        button.Transform.LocalPosition = new Vector3(0, -100, 0);
        button.AddComponent<Sprite>().SetSize(220, 96);
        var line = new SceneObject("Line");
        line.Transform.SetParent(card.Transform, false);
        var label = line.AddComponent<Label>();
        label.Text = "Take what another keeper hoards";
        label.SetSize(300, 40);
        // The words are printed in the middle of the label's box.
        line.Transform.LocalPosition = new Vector3(0, -100 + 48 + gap + label.Block.Height / 2, 0);
        card = Show(card);
        var target = card.Transform.GetChild(0);
        var words = card.Transform.GetChild(1).SceneObject.GetComponent<Label>()!;

        teach.UpdateShowFinger(target.Position, Hint);
        teach.FollowFinger(target);
        GameLoop.Tick();

        var hand = teach.gbFinger!.Transform.GetChild(0);
        float room = (gap + TeachUIView.TipOnRim) / (TeachUIView.ScreenClawTip + TeachUIView.KnockLift);
        if (room < TeachUIView.LeastHand)
        {
            // Too close for even the smallest hand: the whole hand points in from the wide button's right end, level
            // with it, clear of the line over it.
            Assert.Equal(1, hand.LocalScale.Y, 3);
            Assert.NotEqual(Quaternion.Identity, hand.LocalRotation);
            var plate = target.GetComponent<Widget>()!.WorldCorners;
            var drawn = hand.GetChild(0).SceneObject.GetComponent<Widget>()!.WorldCorners;
            Assert.InRange(drawn.Min(c => c.X), plate.Min(c => c.X), plate.Max(c => c.X));
            Assert.True(drawn.Max(c => c.X) > plate.Max(c => c.X), "the hand does not stand beside the button");
            Assert.InRange((drawn.Min(c => c.Y) + drawn.Max(c => c.Y)) / 2, plate.Min(c => c.Y), plate.Max(c => c.Y));
            Assert.True(drawn.Max(c => c.Y) <= words.WorldCorners.Min(c => c.Y) + 1e-4f, "the hand lies over the card's line");
            return;
        }
        Assert.Equal(Math.Clamp(room, TeachUIView.LeastHand, 1), hand.LocalScale.Y, 3);
        var face = target.GetComponent<Widget>()!;
        RestsOnTheEdgeOverABeat(hand, () => face.WorldCorners.Max(c => c.Y) - TeachUIView.TipOnRim * target.LossyScale.Y, upward: false);
        if (room >= TeachUIView.LeastHand)
        {
            // The palm at the top of a knock.
            var claw = hand.GetChild(0);
            var bob = hand.SceneObject.GetComponent<TeachPointerBob>()!;
            float lifted = bob.Amplitude - (claw.LocalPosition.Y - bob.Rest.Y);
            var palm = claw.SceneObject.GetComponent<Widget>()!.WorldCorners.Max(c => c.Y) + lifted * hand.LossyScale.Y;
            var box = words.WorldCorners;
            float printed = MathF.Min(box.Max(c => c.Y) - box.Min(c => c.Y), words.Block.Height * words.Transform.LossyScale.Y);
            Assert.True(palm <= (box.Max(c => c.Y) + box.Min(c => c.Y) - printed) / 2 + 1e-4f, "the palm lies over the card's line");
        }
        HintSitsBesideTheClawAsByAWholeHand(teach, target.Position);
    }

    const string Hint = "460137";

    /// <summary>
    /// The hint beside the claw stands level with the claw's middle, and as far from its side as beside the whole hand
    /// the pointer shows at the same spot when it keeps to no widget.
    /// </summary>
    static void HintSitsBesideTheClawAsByAWholeHand(TeachUIView teach, Vector3 at)
    {
        (float Level, float Gap) Beside()
        {
            var claw = teach.gbFinger!.Transform.GetChild(0).GetChild(0);
            var bob = claw.Parent!.SceneObject.GetComponent<TeachPointerBob>()!;
            var tapping = claw.LocalPosition;
            claw.LocalPosition = bob.Rest;
            var drawn = claw.SceneObject.GetComponent<Widget>()!.WorldCorners;
            var plate = teach.gbHitWithFinger!.GetComponent<Widget>()!.WorldCorners;
            claw.LocalPosition = tapping;
            float middle(Vector3[] corners) => (corners.Min(c => c.Y) + corners.Max(c => c.Y)) / 2;
            float perPixel = teach.gbFinger.Transform.LossyScale.Y;
            return ((middle(plate) - middle(drawn)) / perPixel, (plate.Min(c => c.X) - drawn.Max(c => c.X)) / perPixel);
        }
        var (level, gap) = Beside();
        teach.UpdateShowFinger(at, Hint);
        var (_, whole) = Beside();
        Assert.True(teach.gbHitWithFinger!.ActiveSelf);
        Assert.Equal(0, level, 2);
        Assert.Equal(whole, gap, 2);
    }

    /// <summary>
    /// Over a beat of its tapping the claw's drawn tip, above the glow at the bottom of its picture, lies on the edge
    /// for most frames and lifts off it only for a short knock, never below it into the plate. The edge is measured
    /// afresh each frame, in the interface's scale of that frame.
    /// </summary>
    static void RestsOnTheEdgeOverABeat(Transform hand, Func<float> edge, bool upward)
    {
        var claw = hand.GetChild(0);
        var picture = claw.SceneObject.GetComponent<Widget>()!;
        int frames = (int)MathF.Round(hand.SceneObject.GetComponent<TeachPointerBob>()!.Beat / Time.FrameSeconds), resting = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            GameLoop.Tick();
            var corners = picture.WorldCorners;
            float inset = TeachUIView.ClawTipInset * claw.LossyScale.Y, tip = upward ? corners.Max(c => c.Y) - inset : corners.Min(c => c.Y) + inset;
            float off = (upward ? edge() - tip : tip - edge()) / hand.LossyScale.Y;
            Assert.InRange(off, -0.01f, 6.01f);
            if (off < 0.01f) resting++;
        }
        Assert.True(resting > frames / 2, $"the claw rests on the edge for {resting} of {frames} frames");
    }
}
