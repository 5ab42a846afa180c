using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Time = Umbervault.Engine.Runtime.Time;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// Makes a put-down sign breathe, so the eye finds it on a busy map: the band swells and shrinks, the arrows nudge
/// inward, and the light rises and falls with them. Unscaled time, so a sped-up fight does not make it flutter.
/// </summary>
public sealed class PutMarkPulse : Component
{
    public const string BandName = "Band", ArrowsName = "Arrows", HaloName = "Halo", PointerName = Umbervault.Game.Dungeon.Fsm.PutSoliderState.MarkArrowName;

    /// <summary>Above the rock tops round a room, so the halo and the arrow are seen whatever hides the floor.</summary>
    public const float HaloHeight = 2.1f, PointerHeight = 2.6f;

    /// <summary>Breaths a second, in radians.</summary>
    public float Speed { get; set; } = 4.2f;

    [NonSerialized] Transform? band, arrows, halo, pointer;
    [NonSerialized] Light? light;
    [NonSerialized] float intensity;

    protected override void OnEnable()
    {
        band = Transform.Find(BandName);
        arrows = Transform.Find(ArrowsName);
        halo = Transform.Find(HaloName);
        pointer = Transform.Find(PointerName);
        light ??= SceneObject.GetComponentInChildren<Light>();
        if (light is not null && intensity <= 0) intensity = light.Intensity;
    }

    protected override void OnUpdate()
    {
        float wave = (MathF.Sin(Time.UnscaledSeconds * Speed) + 1) * 0.5f;
        if (band is not null) band.LocalScale = new Vector3(0.94f + 0.1f * wave, 1, 0.94f + 0.1f * wave);
        if (arrows is not null) arrows.LocalScale = new Vector3(1.04f - 0.1f * wave, 1, 1.04f - 0.1f * wave);
        if (halo is not null) halo.LocalScale = new Vector3(1.04f - 0.1f * wave, 1, 1.04f - 0.1f * wave);
        if (pointer is not null)
        {
            // The arrow keeps its size however wide the building the sign is stretched over.
            var stretch = Transform.LocalScale;
            pointer.LocalScale = new Vector3(1 / MathF.Max(stretch.X, 0.01f), 1, 1 / MathF.Max(stretch.Z, 0.01f));
            pointer.LocalPosition = new Vector3(0, PointerHeight + 0.25f * wave, 0);
        }
        if (light is not null) light.Intensity = intensity * (0.6f + 0.4f * wave);
    }
}
