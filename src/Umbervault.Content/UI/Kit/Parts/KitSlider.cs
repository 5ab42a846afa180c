using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>Keeps a slider's knob on its value while the layout stretches or moves the track.</summary>
public sealed class KitSlider : Component
{
    [NonSerialized] int shownChange = -1, shownVersion = -1;

    public Slider? Slider { get; set; }

    protected override void OnLateUpdate()
    {
        if (Slider?.Background is not { } track) return;
        if (track.ChangeCount == shownChange && track.Transform.Version == shownVersion) return;
        Slider.ShowValue();
        shownChange = track.ChangeCount;
        shownVersion = track.Transform.Version;
    }
}
