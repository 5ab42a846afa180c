using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Model;

namespace Umbervault.Game.Arena.View;

/// <summary>
/// Rings an arena player's melee reach on the ground while <see cref="Shown"/> is on, which only the arena's
/// development scenes turn on; the game itself never shows it.
/// </summary>
public sealed class PlayerDebugView : Component
{
    const int Segments = 32;

    public static bool Shown { get; set; }

    static PlayerDebugView() => Umbervault.Engine.Runtime.EngineRuntime.Resetting += () => Shown = false;

    [NonSerialized] public MPlayer? PlayerData;
    [NonSerialized] LineRenderer? ring;

    protected override void OnLateUpdate()
    {
        if (!Shown || PlayerData is null)
        {
            if (ring is not null) ring.Enabled = false;
            return;
        }
        ring ??= SceneObject.AddComponent<LineRenderer>();
        ring.Enabled = true;
        ring.UseWorldSpace = true;
        ring.StartWidth = ring.EndWidth = 0.05f;
        ring.StartColor = ring.EndColor = new Color(0.2f, 1f, 0.3f, 0.6f);
        Span<Vector3> points = stackalloc Vector3[Segments + 1];
        for (int i = 0; i <= Segments; i++)
        {
            float angle = MathF.Tau * i / Segments;
            points[i] = PlayerData.CurrentPosition + new Vector3(MathF.Cos(angle), 0.05f, MathF.Sin(angle)) * PlayerData.MeleeATKDistance;
        }
        ring.SetPositions(points);
    }
}
