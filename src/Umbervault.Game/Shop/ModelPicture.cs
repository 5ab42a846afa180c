using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Shop;

/// <summary>
/// A picture made of a model: a building's first art (or any art by resource path) standing in the interface at a
/// slant, fitted into this rectangle. Below full alpha (the grey look of what cannot be had) the model is dimmed.
/// </summary>
public sealed class ModelPicture : Widget
{
    const float Share = 0.92f;
    const float Dimmed = 0.45f;

    /// <summary>How the model is seen: tipped toward the viewer and turned a little.</summary>
    public Vector3 viewAngles = new(-42, 20, 0);

    /// <summary>Art the template chose (a resource path), shown when the picture first appears.</summary>
    public string startArt = "";

    /// <summary>
    /// Words under the picture that come and go and take their height, with the gap before them, from it when they
    /// show (a card's note of why it cannot be had). The model is fitted as if they always showed and stands on the
    /// picture's foot, so it keeps one size beside its neighbours and the room they leave goes above it.
    /// </summary>
    [MayBeEmpty] public Widget? sharedWith;

    public float sharedGap;

    [NonSerialized] string shown = "";
    [NonSerialized] SceneObject? model;
    [NonSerialized] readonly List<(Material Material, Color Color)> colours = [];
    [NonSerialized] float tint = 1;
    [NonSerialized] Vector2 fitted;

    /// <summary>The resource path of the art shown; empty for none.</summary>
    public string ShownArt => shown;

    protected override void OnStart()
    {
        if (startArt.Length > 0 && shown.Length == 0) ShowArt(startArt);
    }

    /// <summary>The building kind's picture by its name (the art's base name): its first art.</summary>
    public void Show(string pictureName) => ShowArt(pictureName.Length == 0 ? "" : BuildingService.GetViewPrefabPath(pictureName + "_1"));

    /// <summary>The art at a resource path; nothing for the empty path.</summary>
    public void ShowArt(string path)
    {
        if (path == shown && EngineObject.IsAlive(model)) return;
        Release();
        shown = path;
        // A copy of its own: the dungeon may pool the same art, and this one is changed for the picture.
        if (path.Length == 0 || TemplateAssets.Load(path) is not { } template) return;
        var art = SceneObject.Instantiate(template, Transform, worldPositionStays: false);
        model = art;
        var t = art.Transform;
        SetLayer(t, SceneObject.Layer);
        // The interface draws each object with a renderer as a model of its own; a renderer on the root (with nothing
        // to draw) makes the whole art one model, whose parts hide each other as they should.
        if (art.GetComponent<Renderer>() is null) art.AddComponent<MeshRenderer>();
        // Tiny in the world, the art would fall to its plainest level of detail.
        foreach (var lod in art.GetComponentsInChildren<LodGroup>(includeInactive: true)) lod.ForceLevel(0);
        // A light of the art would light the dungeon behind the window, and flames and embers would leave the frame.
        foreach (var light in art.GetComponentsInChildren<Light>(includeInactive: true)) light.Enabled = false;
        foreach (var particles in art.GetComponentsInChildren<ParticleSystem>(includeInactive: true)) particles.Enabled = false;
        foreach (var renderer in art.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            foreach (var material in renderer.Materials) colours.Add((material, material.Color));
        tint = 1;
        Fit();
        ApplyTint();
    }

    void Fit()
    {
        if (model is null) return;
        var t = model.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Rotations.Euler(viewAngles);
        t.LocalScale = Vector3.One;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh) continue;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = Transform.InverseTransformPoint(renderer.Transform.TransformPoint(local));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        fitted = Size;
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0) return;
        float height = Height;
        if (sharedWith is { } words && !words.SceneObject.ActiveSelf) height = MathF.Max(1, height - words.Height - sharedGap);
        float scale = MathF.Min(Width / size.X, height / size.Y) * Share;
        t.LocalScale = new Vector3(scale);
        // The middle of the rectangle's lower part as high as the model is fitted to, wherever the pivot puts it.
        var rect = LocalRect;
        var centre = new Vector3(rect.X + rect.Width / 2, rect.Y + height / 2, 0);
        t.LocalPosition = centre - (min + max) / 2 * scale;
    }

    protected override void OnLateUpdate()
    {
        // The layout may size the rectangle after the model was put in.
        if (model is not null && Size != fitted) Fit();
        float wanted = FinalAlpha < 0.99f ? Dimmed : 1f;
        if (wanted != tint)
        {
            tint = wanted;
            ApplyTint();
        }
    }

    void ApplyTint()
    {
        foreach (var (material, colour) in colours)
            material.Color = new Color(colour.R * tint, colour.G * tint, colour.B * tint, colour.A);
    }

    void Release()
    {
        if (EngineObject.IsAlive(model)) SceneObject.Destroy(model!);
        model = null;
        colours.Clear();
        shown = "";
    }

    static void SetLayer(Transform t, int layer)
    {
        t.SceneObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i), layer);
    }

    protected override void Fill(UiGeometry geometry, Color tint) { }
}
