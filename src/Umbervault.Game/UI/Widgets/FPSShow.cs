using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// A frame-rate label for development builds. It changes at most twice a second, from texts made once, so showing
/// it builds no text.
/// </summary>
public sealed class FPSShow : Component
{
    public static readonly IReadOnlyList<string> stringsFrom00To99 =
        [.. Enumerable.Range(0, 100).Select(n => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture))];

    public float timeBetweenChangeFPS = 0.5f;
    [NonSerialized] public float timeSinceChangeFPS;
    [field: NonSerialized] public Label? fpsLabel { get; private set; }

    protected override void OnCreate() => fpsLabel = GetComponent<Label>();

    protected override void OnPhysicsStep()
    {
        timeSinceChangeFPS += Time.DeltaTime;
        if (timeSinceChangeFPS < timeBetweenChangeFPS) return;
        timeSinceChangeFPS -= timeBetweenChangeFPS;
        float frame = Time.UnscaledDeltaTime;
        int fps = frame > 0 ? (int)Math.Clamp(1f / frame, 0f, 99f) : 99;
        if (fpsLabel is not null) fpsLabel.Text = stringsFrom00To99[fps];
    }
}
