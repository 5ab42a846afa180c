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
        if (fpsLabel is not null) fpsLabel.Text = Text(Time.UnscaledDeltaTime);
    }

    /// <summary>
    /// The frames a second of one frame's length, two digits, at most "99"; a frame of no length counts as fast. The
    /// fraction is dropped only past a hair's breadth, for 1 / (1 / 30) comes out a shade under 30 in single precision
    /// and the label would read 29 at the loop's steady rate.
    /// </summary>
    public static string Text(float unscaledFrameSeconds) =>
        stringsFrom00To99[unscaledFrameSeconds > 0 ? (int)Math.Clamp(1f / unscaledFrameSeconds + RoundingSlack, 0f, 99f) : 99];

    const float RoundingSlack = 1e-3f;
}
