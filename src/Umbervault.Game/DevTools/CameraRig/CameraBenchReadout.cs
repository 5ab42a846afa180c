using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Game.DevTools.CameraRig;

/// <summary>
/// The workbench's corner readout: the rig's zoom, place and bounds, the cameras' turn, tilt and field of view, the
/// view, the lever and the last touch.
/// </summary>
public sealed class CameraBenchReadout : Engine.Scene.Component
{
    const int RefreshFrames = 6;

    // Holds a key and what it does on one line, so the list wraps only between keys.
    const char NoBreak = '\u00A0';

    public Label? zoomLine;
    public Label? camerasLine;
    public Label? viewLine;
    public Label? leverLine;
    public Label? touchLine;
    public Label? keysLine;

    /// <summary>Handed over by the scene, which builds the readout from a template that knows no bench.</summary>
    public CameraBench? Bench { get; set; }

    protected override void OnStart()
    {
        if (keysLine is not null)
            keysLine.Text = string.Join("   ", CameraBench.Keys.Append((default, "pan")).Select(k => $"[ffc860]{KeyName(k.Key)}[-] {k.Does}".Replace(' ', NoBreak)));
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Time.FrameCount % RefreshFrames == 0) Refresh();
    }

    static string KeyName(Engine.Input.KeyCode key) =>
        key == Engine.Input.KeyCode.None ? "arrows" : key.ToString().Replace("Alpha", "", StringComparison.Ordinal);

    // Rounded first, and negative zero made positive, so a rig at rest never reads "-0.0".
    static float Tenths(float value) => MathF.Round(value, 1) + 0f;

    // An angle read in (-180, 180], so a turn back past the start reads as a small negative one.
    static float Degrees(float angle) => MathF.Round(Engine.Maths.GameMath.DeltaAngle(0, angle)) + 0f;

    public void Refresh()
    {
        if (Bench?.rig is not { } rig) return;
        var culture = CultureInfo.InvariantCulture;
        var at = rig.Transform.LocalPosition;
        var half = rig.rangeBounds.Extents;
        if (zoomLine is not null)
            zoomLine.Text = string.Format(culture, "Zoom [80ffe8]{0:0.00}[-] · at ({1:0.0}, {2:0.0}) within ±{3:0.0} × ±{4:0.0}", rig.currentRate, Tenths(at.X), Tenths(at.Z), half.X, half.Z);
        if (camerasLine is not null && rig.SceneCamera is { } camera)
        {
            var angles = camera.Transform.LocalEulerAngles;
            camerasLine.Text = string.Format(culture, "Cameras: turn {0:0}° · tilt {1:0}° · field {2:0}° · rig turn {3:0}°",
                Degrees(angles.Y - Bench.restAngles.Y), Degrees(angles.X), camera.FieldOfView, Degrees(rig.Transform.LocalEulerAngles.Y));
        }
        if (viewLine is not null)
            viewLine.Text = string.Format(culture, "View {0} · post-processing level {1}{2}",
                MainGameModel.GetViewModeSave() ? "diagonal" : "straight", rig.GetPostEffectLevel(),
                Bench.lifted ? " · vault lifted" : "");
        if (leverLine is not null)
            leverLine.Text = string.Format(culture, "Lever pulled [ff9050]{0}[-] {1} · cuts played {2}", Bench.lever?.pulls ?? 0,
                Bench.lever?.pulls == 1 ? "time" : "times", Bench.cutsEnded);
        if (touchLine is not null)
            touchLine.Text = "Last touch: " + (Bench.lastTouch == default ? "none yet" : Bench.lastTouch.ToString());
    }
}
