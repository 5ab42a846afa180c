/*
 * Covers a mixed set of small helpers: icon and asset path constants, string comparison, model
 * scaling, version texts, enumeration lookups, component access and static mesh combining. Most
 * tests stand alone and call one helper directly. The path tests read the constants by reflection,
 * so new fields are checked without being listed here. The two combining tests follow
 * StaticCombineView from the moment it is added, when it merges meshes, to its destruction, when
 * it gives the merged result up.
 */
using System.Reflection;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Core.Utilities;

public class SmallUtilitiesTests : GameTest
{
    [Theory]
    [InlineData(ResourceType.None, "")]
    [InlineData((ResourceType)6, "")]
    [InlineData(ResourceType.Gold, "icon_coin")]
    [InlineData(ResourceType.Jewel, "icon_demonstone")]
    [InlineData(ResourceType.HonorPoint, "icon_honor")]
    [InlineData(ResourceType.Slave, "")]
    public void Resource_icons_exist_for_the_five_owned_resources_only(ResourceType type, string sprite)
    {
        Assert.Equal(sprite, Constants.UISpriteName.GetResourceSpriteName(type));
    }

    /// <summary>
    /// A text shorter than the value fails both tests, as with bc against abc. Null on either side
    /// gives false instead of throwing, which works on a null text because these are extension
    /// methods.
    /// </summary>
    [Theory]
    [InlineData("http://host", "http", true, false)]
    [InlineData("ht", "http", false, false)]
    [InlineData("bc", "abc", false, false)]
    [InlineData("abc", "bc", false, true)]
    [InlineData("abc", "", true, true)]
    [InlineData(null, "a", false, false)]
    [InlineData("a", null, false, false)]
    public void Prefix_and_suffix_tests_compare_character_by_character(string? text, string? value, bool starts, bool ends)
    {
        Assert.Equal(starts, text.StartsWithFaster(value));
        Assert.Equal(ends, text.EndsWithFaster(value));
    }

    /// <summary>
    /// Supplies fixed corners, so the scale can be computed without laying out a widget.
    /// </summary>
    sealed class Frame(params Vector3[] corners) : IFramingWidget
    {
        public Vector3[] WorldCorners => corners;
    }

    [Fact]
    public void A_model_is_scaled_by_its_frame_height_over_its_own()
    {
        // The corners do not form a rectangle: the side at x 0 is 3 high and the side at x 9 only
        // 2. The expected scale therefore depends on which corners the height is taken from.
        var frame = new Frame(new(0, -1.5f, 0), new(0, 1.5f, 0), new(9, 0.5f, 0), new(9, -1.5f, 0));
        var model = new Bounds(new Vector3(0, 3, 0), new Vector3(1, 0.5f, 1));
        Assert.Equal(2f, ZEMPUtility.GetModelScale(new ModelScaleData(frame, model)));

        // A layout's own widget, 200 high at the world origin.
        var widget = new SceneObject("ModelFrame").AddComponent<ColorRect>();
        widget.Height = 200;
        Assert.Equal(200f / model.Size.Y, ZEMPUtility.GetModelScale(new ModelScaleData(widget, model)));
    }

    [Fact]
    public void Version_texts_come_from_built_in_resources_when_they_exist()
    {
        // Asked before the reader is replaced, to show the result when the resource does not
        // exist.
        Assert.False(ZEMPUtility.TryGetVersion(out _));
        // Answers for a single path, so the application version name below is still missing.
        BuiltInResources.Reader = path => path == "Config/Version" ? "1.4.2"u8.ToArray() : null;
        Assert.True(ZEMPUtility.TryGetVersion(out string version));
        Assert.Equal("1.4.2", version);
        Assert.False(ZEMPUtility.TryGetApplicationVersionName(out _));
    }

    enum Shape { None, Round, Square }

    sealed class ShapeByNumber : EnumIntHelper<Shape>
    {
        public int Initialized;

        protected override void Initialize()
        {
            // Counts the fills, so the test can tell one shared fill from one per lookup.
            Initialized++;
            m_EnumMap[10] = Shape.Round;
        }
    }

    sealed class ShapeByName : EnumStringHelper<Shape>
    {
        protected override void Initialize() => m_EnumMap["sq"] = Shape.Square;
    }

    [Fact]
    public void Enumeration_lookups_fill_once_and_give_the_default_for_unknown_keys()
    {
        var byNumber = new ShapeByNumber();
        Assert.Equal(Shape.Round, byNumber.GetEnum(10));
        Assert.Equal(Shape.None, byNumber.GetEnum(11));
        // Two lookups have run by now, one of them for an unknown key, and neither may fill the
        // map a second time.
        Assert.Equal(1, byNumber.Initialized);

        var byName = new ShapeByName();
        Assert.Equal(Shape.Square, byName.GetEnum("sq"));
        // Keys are matched with their case, so SQ is unknown and gives None, the enumeration's
        // zero value.
        Assert.Equal(Shape.None, byName.GetEnum("SQ"));
        // The reverse direction gives the member's name, Square, and not the key sq it was
        // registered under.
        Assert.Equal("Square", byName.GetString(Shape.Square));
    }

    [Fact]
    public void Stationed_effects_point_at_the_demon_of_their_number()
    {
        foreach (var field in typeof(StaticEffectPath).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Cuts the fixed prefix off the field name and keeps the next three characters, so
            // m_Eff_Stationed_De010_Distance gives 010. A public static field named in another
            // pattern would break this step.
            string path = (string)field.GetValue(null)!, number = field.Name["m_Eff_Stationed_De".Length..][..3];
            Assert.True(path == "" || path.Contains("VFX_Outposts_De" + number), field.Name + " " + path);
        }
        Assert.Equal("", StaticEffectPath.m_Eff_Stationed_De009_Area);
        Assert.Equal("Prefab/VFX/DemonStationed/VFX_Outposts_De010(Target)", StaticEffectPath.m_Eff_Stationed_De010_Distance);
    }

    [Fact]
    public void Sound_paths_are_named_like_their_files()
    {
        var fields = typeof(StaticAudioPath).GetFields(BindingFlags.Public | BindingFlags.Static);
        // The exact count makes adding or removing a sound field fail until this number is changed
        // too.
        Assert.Equal(39, fields.Length);
        // The last part of each path must equal its field's name; the two names listed here are
        // exempt.
        foreach (var field in fields.Where(f => f.Name is not ("CloseFrom" or "OpenFrom")))
            Assert.EndsWith("/" + field.Name, (string)field.GetValue(null)!);
    }

    [Fact]
    public void A_component_is_found_or_added_once()
    {
        var holder = new SceneObject("Holder").AddComponent<OutLog>();
        var added = holder.GetOrAddComponent<StaticCombineView>();
        Assert.Same(added, holder.GetOrAddComponent<StaticCombineView>());
        // The overload for scene objects must find the component that the overload for components
        // added.
        Assert.Same(added, ComponentExpansion.GetOrAddComponent<StaticCombineView>(holder.SceneObject));
    }

    sealed class Batch : IDisposable
    {
        public bool Freed;
        public void Dispose() => Freed = true;
    }

    [Fact]
    public void The_merged_mesh_lives_as_long_as_its_combiner()
    {
        var batch = new Batch();
        SceneObject? merged = null;
        // Combine is a static delegate shared with other code, so the old one is kept here and put
        // back in the finally block even when an assertion fails.
        var merging = StaticBatching.Combine;
        StaticBatching.Combine = obj =>
        {
            merged = obj;
            return batch;
        };
        try
        {
            var view = new SceneObject("stage").AddComponent<StaticCombineView>();
            // No frame has run, so the combining must happen while the component is being added.
            Assert.Same(view.SceneObject, merged);
            SceneObject.DestroyImmediate(view.SceneObject);
            Assert.True(batch.Freed);
        }
        finally { StaticBatching.Combine = merging; }
    }

    [Fact]
    public void The_stage_draws_its_meshes_of_one_material_as_one_until_it_goes()
    {
        var rock = new Material("Rock");
        var glow = new Material("Glow");
        var stage = new SceneObject("stage");
        stage.Transform.Position = new Vector3(4, 0, 2);
        // Adds a child with a one-triangle mesh at a place relative to the stage. The pieces must
        // exist before StaticCombineView is added, because that is when they are merged.
        MeshRenderer Piece(string name, Material material, Vector3 at)
        {
            var node = new SceneObject(name);
            node.Transform.SetParent(stage.Transform, worldPositionStays: false);
            node.Transform.LocalPosition = at;
            node.AddComponent<MeshFilter>().Mesh = Triangle();
            var renderer = node.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = material;
            return renderer;
        }
        var rim = Piece("Rim", rock, new Vector3(1, 0, 0));
        var far = Piece("Far Side", rock, new Vector3(0, 0, -3));
        var lamp = Piece("Lamp", glow, Vector3.Zero);

        var view = stage.AddComponent<StaticCombineView>();

        var combined = stage.Transform.Find(StaticBatching.CombinedName)!.SceneObject;
        var drawn = Assert.Single(combined.GetComponentsInChildren<MeshRenderer>());
        Assert.Same(rock, drawn.SharedMaterial);
        // Two triangles of three vertices each; the lamp's are not among them, since no other
        // piece shares its material.
        Assert.Equal(6, drawn.Mesh!.VertexCount);
        // The merged mesh stands where its pieces stood.
        Assert.Equal(far.Bounds.Min.X, drawn.Bounds.Min.X, 3);
        // With the stage at (4, 0, 2), Rim reaches x 6 and Far Side starts at z 2 - 3 = -1. A
        // merge that ignored the stage's position or applied it twice would miss these edges.
        Assert.Equal(rim.Bounds.Max.X, drawn.Bounds.Max.X, 3);
        Assert.Equal(far.Bounds.Min.Z, drawn.Bounds.Min.Z, 3);
        // Merged pieces are switched off so that they are not drawn twice, while the lone lamp
        // keeps drawing itself.
        Assert.False(rim.Enabled || far.Enabled);
        Assert.True(lamp.Enabled);

        // Only the component is destroyed and the stage stays, so the pieces must be switched on
        // again or they would vanish.
        SceneObject.DestroyImmediate(view);
        Assert.Null(stage.Transform.Find(StaticBatching.CombinedName));
        Assert.True(rim.Enabled && far.Enabled);

        // Merged again and then gone with its bridge: nothing of it is left among the drawn renderers.
        var bridge = new SceneObject("Bridge");
        stage.Transform.SetParent(bridge.Transform, worldPositionStays: true);
        // The first component is gone, so a new one is needed to merge the pieces again.
        stage.AddComponent<StaticCombineView>();
        SceneObject.DestroyImmediate(bridge);
        Assert.DoesNotContain(Renderer.Active, r => r.IsDestroyed);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A flat triangle reaching one unit along x and z, which makes the expected bounds easy to
    /// work out. Each call makes a new mesh.
    /// </summary>
    static Mesh Triangle() => new()
    {
        Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ],
        Triangles = [0, 2, 1],
    };
}
