using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>An on/off switch's look: the knob slides to its side and the track glows ember while on.</summary>
public sealed class KitSwitch : Component
{
    const float SlideSeconds = 0.12f;
    [NonSerialized] float shown = -1;

    public Toggle? Toggle { get; set; }
    public Sprite? Track { get; set; }
    public Transform? Knob { get; set; }

    /// <summary>How far the knob's centre travels either side of the middle.</summary>
    public float Travel { get; set; } = 12;

    protected override void OnUpdate()
    {
        if (Toggle is not { } toggle) return;
        float target = toggle.Value ? 1 : 0;
        shown = shown < 0 ? target : GameMath.MoveTowards(shown, target, Time.UnscaledDeltaTime / SlideSeconds);
        if (Knob is { } knob)
        {
            var at = new Vector3(MathF.Round(GameMath.Lerp(-Travel, Travel, shown)), 0, knob.LocalPosition.Z);
            if (knob.LocalPosition != at) knob.LocalPosition = at;
        }
        if (Track is { } track) track.Color = Engine.Rendering.Color.Lerp(KitColors.Rest with { A = 0.9f }, KitColors.Progress, shown);
    }
}
