using System.Runtime.CompilerServices;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.Tests.UI.Overhead;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class OverheadBillboardsTests : CameraTest
{
    [Fact]
    public void A_bar_is_squared_to_the_camera_but_an_element_that_turns_itself_keeps_its_lean_and_size()
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = Child(panel, "Bar");
        var pointer = Child(panel, "Pointer");
        pointer.AddComponent<FacesOnItsOwn>();
        var lean = Rotations.Euler(0, 0, 30);
        pointer.Transform.Rotation = lean;
        pointer.Transform.LocalScale = new Vector3(2);

        Frames(2);

        var facing = rig.SceneCamera!.Transform.Rotation;
        Assert.True(MathF.Abs(Quaternion.Dot(facing, bar.Transform.Rotation)) > 0.9999f, "the bar does not face the camera");
        Assert.True(MathF.Abs(Quaternion.Dot(lean, pointer.Transform.Rotation)) > 0.9999f, "the pointer lost its lean");
        Assert.Equal(new Vector3(2), pointer.Transform.LocalScale);
    }

    [Theory]
    [InlineData(30f, 1f)]
    [InlineData(SizedToOwner.NearDepth, 1f)]
    [InlineData(SizedToOwner.NearDepth / 2, 0.5f)]
    public void A_bar_sized_to_its_owner_grows_with_the_world_and_stops_growing_close_in(float depth, float share)
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = Child(panel, "Bar");
        bar.AddComponent<SizedToOwner>();
        bar.Transform.LocalScale = new Vector3(3);
        var eye = rig.SceneCamera!.Transform;
        bar.Transform.Position = eye.Position + eye.Forward * depth;

        Frames(2);

        Assert.True(MathF.Abs(Quaternion.Dot(eye.Rotation, bar.Transform.Rotation)) > 0.9999f, "the bar does not face the camera");
        Assert.Equal(3 * share, bar.Transform.LocalScale.X, 3);
    }

    // A bar spans its share of its owner; seen from afar it keeps its least width on screen, but never grows past
    // the most share of a small owner: a troop's, a bat's and a giant's, near and far.
    [Theory]
    [InlineData(1f, 10f, false)]
    [InlineData(1f, 40f, true)]
    [InlineData(0.1f, 90f, false)]
    [InlineData(2f, 90f, false)]
    public void A_bar_sized_to_its_owner_keeps_a_least_width_that_never_dwarfs_its_owner(float owner, float depth, bool grown)
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = Child(panel, "Blood_Man").AddComponent<HpUIView>();
        Child(bar.SceneObject, "Track").AddComponent<Sprite>().SetSize(76, 13);
        SizedToOwner.Fit(bar, owner, 0.8f);
        bar.SetTarget(new SceneObject("Troop").Transform, false);
        var camera = rig.SceneCamera!;
        bar.Transform.Position = camera.Transform.Position + camera.Transform.Forward * depth;

        Frames(2);

        float perPixel = SizedToOwner.PixelsPerUnit(camera, depth);
        float shown = 76 * bar.Transform.LossyScale.X * perPixel, least = SizedToOwner.LeastPixels * Engine.Rendering.Screen.Height / SizedToOwner.DesignHeight;
        float fitted = 0.8f * owner * perPixel * MathF.Min(1, depth / SizedToOwner.NearDepth);
        Assert.True(shown <= SizedToOwner.MostShare * owner * perPixel + 0.01f, $"a bar {shown:0.0} pixels wide dwarfs its owner of {owner * perPixel:0.0}");
        if (grown) Assert.Equal(least, shown, 2);
        else Assert.Equal(MathF.Max(fitted, MathF.Min(least, SizedToOwner.MostShare * owner * perPixel)), shown, 2);
        Assert.True(shown >= fitted - 0.01f, "the bar shrank below its share of its owner");
    }

    // A bar of the game's shape keeps the scale it was made with at its owner's pivot, squared to the camera; what grows
    // is its body, raised over the owner and sized by the depth the body stands at.
    [Fact]
    public void A_bar_keeps_its_made_scale_at_its_owners_pivot_and_grows_by_its_raised_body()
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = BarTemplate.Build(Child(panel, "Blood_Man"));
        var camera = rig.SceneCamera!;
        var eye = camera.Transform;
        var troop = new SceneObject("Troop").Transform;
        troop.Position = eye.Position + eye.Forward * (SizedToOwner.NearDepth / 2);
        bar.SetTarget(troop, true, UI3DManager.ManBloodLift);
        bar.Transform.LocalScale = UI3DManager.ElementScale;
        bar.Raise();
        SizedToOwner.Fit(bar, 1, 0.8f);
        float made = bar.Drawn.LocalScale.X;

        Frames(2);

        Assert.Equal(UI3DManager.ElementScale, bar.Transform.LocalScale);
        Assert.Equal(troop.Position, bar.Transform.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(eye.Rotation, bar.Transform.Rotation)) > 0.9999f, "the bar does not face the camera");
        var over = troop.Position + new Vector3(0, UI3DManager.ManBloodLift, 0);
        Assert.True(Vector3.Distance(over, bar.Drawn.Position) < 1e-4f, $"the bar is drawn at {bar.Drawn.Position}, not over its owner at {over}");
        float depth = Vector3.Dot(bar.Drawn.Position - eye.Position, eye.Forward);
        Assert.Equal(made * bar.GetComponent<SizedToOwner>()!.FactorAt(camera, depth, made), bar.Drawn.LocalScale.X, 4);
    }

    [Fact]
    public void A_crowd_of_bars_is_drawn_far_to_near_each_bar_whole_over_the_one_behind_and_under_a_bubble()
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var eye = rig.SceneCamera!.Transform;
        // A challenger's bubble behind the crowd, its pieces at the depths its template gives them.
        var bubble = Child(panel, "BraveHintPrefab");
        bubble.Transform.Position = eye.Position + eye.Forward * 40;
        var face = Child(bubble, "Bubble").AddComponent<Sprite>();
        // Made in any order, as troops are put down; every track at one depth and its fill one above, as made.
        var bars = new[] { 20f, 30f, 10f }.Select(depth =>
        {
            var bar = Child(panel, "Blood_Man").AddComponent<HpUIView>();
            var track = Child(bar.SceneObject, "Track").AddComponent<Sprite>();
            track.SetSize(76, 13);
            var fill = Child(track.SceneObject, "Fill").AddComponent<Sprite>();
            fill.Depth = 1;
            bar.SetTarget(new SceneObject("Troop").Transform, false);
            bar.Transform.Position = eye.Position + eye.Forward * depth;
            return (depth, track, fill);
        }).OrderByDescending(b => b.depth).ToList();

        Frames(2);

        for (int i = 0; i < bars.Count; i++)
        {
            Assert.True(bars[i].fill.Depth > bars[i].track.Depth, $"the fill at {bars[i].depth} under its own track");
            if (i > 0) Assert.True(bars[i].track.Depth > bars[i - 1].fill.Depth, $"the bar at {bars[i].depth} under the fill of the one at {bars[i - 1].depth}");
            Assert.True(bars[i].fill.Depth < face.Depth, $"the bar at {bars[i].depth} over the challenger's bubble");
            // One behind another on one sight line: the nearest reads whole, the ones it covers are left out.
            float alpha = i == bars.Count - 1 ? 1 : 0;
            Assert.Equal(alpha, bars[i].track.Alpha);
            Assert.Equal(alpha, bars[i].fill.Alpha);
        }
    }

    // A crowd side by side, in a stair or in a file: a bar mostly under a nearer drawn one, or within three of its
    // heights under or over it, is left out, buff icon and all; one only clipped by it is drawn, one clear of it by more
    // than three heights too, and so is one covered only by a bar that is itself left out. A bar is 76 across and 13 high.
    [Theory]
    [InlineData(new[] { 0f, 30f, 60f }, new[] { 0f, 0f, 0f }, new[] { true, false, true })]
    [InlineData(new[] { 0f, 50f, 100f }, new[] { 0f, 0f, 0f }, new[] { true, true, true })]
    [InlineData(new[] { 0f, 10f, 20f }, new[] { 0f, 0f, 0f }, new[] { true, false, false })]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, new[] { 0f, -13f, -26f, -39f }, new[] { true, false, false, false })]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, new[] { 0f, -26f, -52f, -78f }, new[] { true, false, true, false })]
    [InlineData(new[] { 0f, 0f }, new[] { 0f, 30f }, new[] { true, false })]
    [InlineData(new[] { 0f, 0f }, new[] { 0f, 55f }, new[] { true, true })]
    public void Of_a_crowd_of_bars_only_those_clear_of_the_drawn_nearer_ones_are_drawn(float[] across, float[] down, bool[] drawn)
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var eye = rig.SceneCamera!.Transform;
        // The nearest first, each a little farther; all but the same size on screen.
        var bars = across.Select((x, i) =>
        {
            var bar = Child(panel, "Blood_Man").AddComponent<HpUIView>();
            var track = Child(bar.SceneObject, "Track").AddComponent<Sprite>();
            track.SetSize(76, 13);
            var fill = Child(track.SceneObject, "Fill").AddComponent<Sprite>();
            var buff = Child(bar.SceneObject, "Buff").AddComponent<BuffUIView>();
            var icon = Child(buff.SceneObject, "Icon").AddComponent<Sprite>();
            bar.buffList.Add(buff);
            bar.SetTarget(new SceneObject("Troop").Transform, false);
            bar.Transform.Position = eye.Position + eye.Forward * (OverheadBillboards.ReferenceDepth + i * 0.01f) + eye.Right * x - eye.Up * down[i];
            return (track, fill, icon);
        }).ToList();

        Frames(2);

        for (int i = 0; i < bars.Count; i++)
        {
            float alpha = drawn[i] ? 1 : 0;
            Assert.Equal(alpha, bars[i].track.Alpha);
            Assert.Equal(alpha, bars[i].fill.Alpha);
            Assert.Equal(alpha, bars[i].icon.Alpha);
        }
    }

    // The stacking's scratch lists are shared by every frame, so what they last held must not outlive its panel: at
    // home after a raid no bar is stacked again, and the last one would keep its troop, the troop's path and every
    // building of the defender's dungeon it was seeking.
    [Fact]
    public void Once_its_panel_is_gone_nothing_holds_a_stacked_bar_or_its_buff_icons()
    {
        var pieces = StackedThenGone(Rig().SceneCamera!.Transform);
        Frames(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(pieces, piece => Assert.False(piece.IsAlive, $"{piece.Target} is still held"));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference[] StackedThenGone(Transform eye)
    {
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = Child(panel, "Blood_Man").AddComponent<HpUIView>();
        var track = Child(bar.SceneObject, "Track").AddComponent<Sprite>();
        track.SetSize(76, 13);
        var buff = Child(bar.SceneObject, "Buff").AddComponent<BuffUIView>();
        var icon = Child(buff.SceneObject, "Icon").AddComponent<Sprite>();
        bar.buffList.Add(buff);
        bar.SetTarget(new SceneObject("Troop").Transform, false);
        bar.Transform.Position = eye.Position + eye.Forward * OverheadBillboards.ReferenceDepth;
        Frames(2);
        Assert.Equal(1, track.Alpha);
        SceneObject.Destroy(panel);
        return [new(bar), new(track), new(icon)];
    }

    // A troop put down empties its bar: the bar stands whole a moment, that the blow reads, then fades with the fall
    // instead of hanging on over the body, and once gone lets the bar behind it be drawn. One filled again is whole.
    [Fact]
    public void An_emptied_bar_fades_with_its_owners_fall_and_a_filled_one_is_whole_again()
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var eye = rig.SceneCamera!.Transform;
        var bars = new[] { 10f, 20f }.Select(depth =>
        {
            var bar = BarTemplate.Build(Child(panel, "Blood_Man"));
            var owner = new SceneObject("Troop").Transform;
            owner.Position = eye.Position + eye.Forward * depth;
            bar.SetTarget(owner, true);
            bar.UpdateView(0.5f);
            return bar;
        }).ToArray();
        var (near, behind) = (bars[0], bars[1]);
        float Drawn(HpUIView bar) => bar.Track!.SceneObject.GetComponent<Sprite>()!.Alpha;

        near.UpdateView(0);
        Frames(2);
        Assert.Equal((1f, 0f), (Drawn(near), Drawn(behind)));
        Frames((int)((HpUIView.EmptiedHold + HpUIView.EmptiedFade / 2) / Time.FrameSeconds));
        Assert.InRange(Drawn(near), 0.2f, 0.8f);
        // Hit again while it fades, a body's bar does not come back.
        near.UpdateView(0);
        Frames((int)(HpUIView.EmptiedFade / Time.FrameSeconds) + 1);
        Assert.Equal((0f, 1f), (Drawn(near), Drawn(behind)));
        Assert.True(near.SceneObject.ActiveSelf, "the bar of a body still falling is taken away before its body");

        near.UpdateView(1);
        Frames(1);
        Assert.Equal((1f, 0f), (Drawn(near), Drawn(behind)));
    }

    [Fact]
    public void A_health_bar_never_shows_over_an_owner_that_is_hidden()
    {
        Rig();
        var owner = new SceneObject("Troop");
        var bar = new SceneObject("Blood_Man").AddComponent<HpUIView>();
        bar.SetTarget(owner.Transform, true, 1);
        bar.Show(true);
        Frames(1);
        Assert.True(bar.SceneObject.ActiveSelf, "the bar of a shown troop");

        // Waiting in its mine, the troop is put away: its bar goes with it and stays away when news comes.
        owner.SetActive(false);
        Frames(1);
        Assert.False(bar.SceneObject.ActiveSelf, "the bar of a troop put away");
        bar.Show(true);
        Assert.False(bar.SceneObject.ActiveSelf, "the bar shown again over a troop put away");

        owner.SetActive(true);
        bar.Show(true);
        Assert.True(bar.SceneObject.ActiveSelf, "the bar of the troop put down");
    }
}
