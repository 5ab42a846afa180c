using System.Globalization;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// The sandbox's corner readout: the frame rate and frame time the window reports, and what the walkers, the path
/// cache, the zone and the turret have done. Refreshed a few times a second so the numbers can be read.
/// </summary>
public sealed class SandboxReadout : Component
{
    const int RefreshFrames = 10;

    [NonSerialized] List<Wanderer>? figures;

    public Label? frameLine;
    public Label? walkLine;
    public Label? cacheLine;
    public Label? zoneLine;
    public Label? turretLine;

    /// <summary>Handed over by the scene, which builds the readout from a template that knows no zone.</summary>
    public CountingZone? Zone { get; set; }
    public Turret? Turret { get; set; }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (Time.FrameCount % RefreshFrames == 0) Refresh();
    }

    public void Refresh()
    {
        var culture = CultureInfo.InvariantCulture;
        if (frameLine is not null)
            frameLine.Text = FrameTiming.HasFigures
                ? string.Format(culture, "[ffc860]{0:0}[-] frames a second · {1:0.0} ms a frame", FrameTiming.FramesPerSecond, FrameTiming.FrameMilliseconds)
                : "Measuring the frame rate…";
        figures ??= SceneObject.FindObjectsOfType<Wanderer>();
        var arrivals = 0;
        foreach (var figure in figures) arrivals += figure.Arrivals;
        if (walkLine is not null)
            walkLine.Text = string.Format(culture, "{0} figures walking · {1} {2} done", figures.Count, arrivals, arrivals == 1 ? "trip" : "trips");
        if (cacheLine is not null)
            cacheLine.Text = string.Format(culture, "Path cache: {0} paths · [c0a0ff]{1}[-] reused",
                Units.Ai.PathCacheManager.GetInstance().listData.Count, Wanderer.CachedRoutes);
        if (zoneLine is not null && Zone is not null)
            zoneLine.Text = string.Format(culture, "Zone: [80ffe8]{0}[-] inside · {1} in · {2} out", Zone.Inside, Zone.Entered, Zone.Left);
        if (turretLine is not null && Turret is not null)
            turretLine.Text = string.Format(culture, "Turret: {0} bolts · [ff9050]{1}[-] hits", Turret.Shots, Turret.Hits);
    }
}
