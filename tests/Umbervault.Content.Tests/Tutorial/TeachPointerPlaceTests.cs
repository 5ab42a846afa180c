using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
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
/// lesson's own shift on top; only its drawn hand stands back, so that the claw rests on the edge of the button it
/// points at instead of over its word.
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

        // The hand is drawn back along the claw until its tip rests on the button's edge, clear of its word.
        var hand = finger.GetChild(0);
        float tip = hand.Position.Y - TeachUIView.ScreenClawTip * hand.LossyScale.Y * (upward ? -1 : 1);
        var face = button.GetComponentsInChildren<Widget>().SelectMany(w => w.WorldCorners).ToList();
        if (upward) Assert.Equal(face.Min(c => c.Y), tip, 3);
        else Assert.Equal(face.Max(c => c.Y), tip, 3);
    }
}
