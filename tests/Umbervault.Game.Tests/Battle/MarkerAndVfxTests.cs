/*
 * Tests the small visual components around a battle: the target marker, the placement arrows and
 * the effect helpers. Apart from the arrows, which UpdateView places at once, they work on their
 * own after being added, so most tests set a few fields, run some frames and then read transforms,
 * materials or render settings. Fog settings and the sound loader are static, so the tests that
 * use them set them first.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Vfx;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tests.Battle;

public sealed class MarkerAndVfxTests : GameTest
{
    [Fact]
    public void The_marker_shows_for_a_second_from_its_last_target_with_its_sound()
    {
        var sounds = new List<string>();
        AudioPlay.ClipLoader = path =>
        {
            sounds.Add(path);
            return null;
        };
        var marker = new SceneObject("Marker").AddComponent<FightTargetView>();
        // The marker hides itself when it is added and shows only after SetTarget.
        Assert.False(marker.SceneObject.ActiveSelf);

        marker.SetTarget(new SceneObject("First").Transform);
        Frames(20);
        marker.SetTarget(new SceneObject("Second").Transform);
        // 45 frames after the first target the marker still shows, because the second restarted
        // its second; 35 frames after the second it is gone. Each target plays the sound once.
        Frames(25);
        Assert.True(marker.SceneObject.ActiveSelf);
        Frames(10);

        Assert.False(marker.SceneObject.ActiveSelf);
        Assert.Equal("Second", marker.uifallow!.Target!.SceneObject.Name);
        Assert.Equal([FightTargetView.MarkSound, FightTargetView.MarkSound], sounds);
        AudioPlay.ClipLoader = null;
    }

    /// <summary>
    /// Each cell beyond the first adds 161: depth 2 moves front and back from 450 and 550 to 611
    /// and 711, and width 3 moves the sides by 322, from 420 to 742.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 450, 420, 550)]
    [InlineData(3, 2, 611, 742, 711)]
    public void The_arrows_stand_clear_of_the_footprint_on_all_four_sides(int width, int depth, float forward, float side, float back)
    {
        var view = new SceneObject("Arrows").AddComponent<ArrowView>();
        for (int i = 0; i < 4; i++)
        {
            view.m_ArrowArray[i] = new SceneObject("Arrow" + i);
            view.m_ArrowArray[i]!.Transform.SetParent(view.Transform);
        }
        view.UpdateView(width, depth);
        // The array order is front, right, back, left, so the last two use negative offsets.
        Assert.Equal([new Vector3(0, 0, forward), new Vector3(side, 0, 0), new Vector3(0, 0, -back), new Vector3(-side, 0, 0)],
            view.m_ArrowArray.Select(a => a!.Transform.LocalPosition));
    }

    [Fact]
    public void A_spinner_keeps_its_tilt_and_the_steppers_move_a_fixed_amount_a_frame()
    {
        var spinner = new SceneObject("Spinner");
        spinner.Transform.EulerAngles = new Vector3(30, 0, 0);
        spinner.AddComponent<Rotate>();
        var mover = new SceneObject("Mover").AddComponent<VFX_Move>();
        mover.MoveZ = 0.5f;
        // Turned by 90 degrees, the mover's forward is the world's X axis, so 30 frames of 0.5 end
        // at X = 15. The step does not depend on the frame's length.
        mover.Transform.EulerAngles = new Vector3(0, 90, 0);

        Frames(30);

        Assert.Equal(30, spinner.Transform.EulerAngles.X, 1);
        Assert.InRange(spinner.Transform.EulerAngles.Y, 90, 100);
        Assert.Equal(15, mover.Transform.Position.X, 2);
    }

    [Fact]
    public void The_scroller_moves_its_own_materials_texture_and_the_sorter_sets_every_renderer()
    {
        var shared = new Material("Lava");
        var lava = new SceneObject("Lava");
        var child = new SceneObject("Drip");
        child.Transform.SetParent(lava.Transform);
        // The child is inactive, so the sorter has to look at inactive renderers too.
        child.SetActive(false);
        lava.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var drip = child.AddComponent<MeshRenderer>();
        var scroll = lava.AddComponent<VFX_UVScoll>();
        scroll.scrollSpeedX = 0.3f;
        scroll.scaleY = 2;
        lava.AddComponent<SetRenderSortingLayer>();

        Frames(31);

        var own = lava.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // The scroller must work on a copy: moving the shared material would scroll everything
        // else that uses it.
        Assert.NotSame(shared, own);
        Assert.Equal(0.3f, own.TextureOffset.X, 1);
        Assert.Equal(new Vector2(1, 2), own.TextureScale);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        Assert.Equal("Particle", drip.SortingLayerName);
    }

    [Fact]
    public void A_fog_colour_carried_by_a_template_turns_the_fog_on_in_that_colour_when_its_object_is_made()
    {
        // Set by hand because these settings are global and may hold values from elsewhere.
        RenderSettings.Fog = false;
        RenderSettings.FogColor = Color.Black;
        var violet = new Color(0.06f, 0.03f, 0.1f);
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Fog");
            template.AddComponent<RenderSettingFogColor>().FogColor = violet;
        }
        // Adding the component to a template must change nothing; the fog comes on only with the
        // real object made below.
        Assert.False(RenderSettings.Fog);

        SceneObject.Instantiate(template);

        Assert.True(RenderSettings.Fog);
        Assert.Equal(violet, RenderSettings.FogColor);
    }

    [Fact]
    public void A_combined_prop_is_hidden_and_its_copy_holds_one_child_per_material()
    {
        var stone = new Material("Stone");
        var moss = new Material("Moss");
        var prop = new SceneObject("Prop");
        prop.Transform.Position = new Vector3(4, 0, 4);
        // Stone is used twice, so three parts must end up as two children, one per material.
        foreach (var material in new[] { stone, moss, stone })
        {
            var part = new SceneObject("Part");
            part.Transform.SetParent(prop.Transform, false);
            part.AddComponent<MeshFilter>().Mesh = new Mesh("Tri") { Vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX] };
            part.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
        prop.AddComponent<CombineMesh>();
        // This prop has a renderer but no mesh; it must be hidden all the same, and must not stop
        // the other from being combined.
        var broken = new SceneObject("Broken");
        broken.AddComponent<MeshRenderer>();
        broken.AddComponent<CombineMesh>();

        Frames(1);

        Assert.False(prop.ActiveSelf);
        Assert.False(broken.ActiveSelf);
        // The copy has the same name as the hidden prop, so it is found as the active parent of a
        // combined mesh.
        var copy = SceneObject.FindObjectsOfType<MeshFilter>().Select(f => f.SceneObject.Transform.Parent).First(p => p is not null && p.SceneObject.Name == "Prop" && p.SceneObject.ActiveSelf)!;
        Assert.Equal(["0", "1"], copy.Children.Select(c => c.SceneObject.Name));
        Assert.Equal(new Vector3(4, 0, 4), copy.Position);
    }
}
