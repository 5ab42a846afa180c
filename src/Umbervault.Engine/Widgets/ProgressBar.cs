using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// A value from 0 to 1 shown by its foreground widget: a filled sprite fills, any other widget is cropped. Values
/// are clamped (infinities too, NaN reads 0) and snapped to <see cref="NumberOfSteps"/> when set; change handlers
/// run only when the value actually changes.
/// </summary>
public class ProgressBar : Component
{
    float value = 1f;
    int steps;

    public Widget? Foreground { get; set; }

    /// <summary>The widget whose rectangle is the full length (for sliders and the thumb); the foreground when unset.</summary>
    public Widget? Background { get; set; }

    /// <summary>Moved along the bar to the value.</summary>
    public Transform? Thumb { get; set; }

    public ProgressFill FillDirection { get; set; } = ProgressFill.LeftToRight;

    public UiActionList OnChange { get; } = new();

    /// <summary>The bar whose change handlers are running.</summary>
    public static ProgressBar? Current { get; private set; }

    /// <summary>Allowed values: 0 or 1 for any; otherwise that many evenly spaced values from 0 to 1.</summary>
    public int NumberOfSteps
    {
        get => steps;
        set
        {
            steps = Math.Max(0, value);
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            float next = Snap(value);
            if (next == this.value) return;
            this.value = next;
            ShowValue();
            var previous = Current;
            Current = this;
            try { OnChange.Invoke(); }
            finally { Current = previous; }
        }
    }

    /// <summary>Clamped to 0..1 and snapped to the steps.</summary>
    public float Snap(float v)
    {
        if (float.IsNaN(v)) v = 0;
        v = Math.Clamp(v, 0f, 1f);
        if (steps > 1) v = MathF.Round(v * (steps - 1)) / (steps - 1);
        return v;
    }

    public void ShowValue()
    {
        if (Foreground is { } fg && IsAlive(fg))
        {
            if (fg is Sprite { Type: SpriteType.Filled } filled)
            {
                filled.FillAmount = value;
                filled.FillDirection = IsHorizontal ? Widgets.FillDirection.Horizontal : Widgets.FillDirection.Vertical;
                filled.InvertFill = FillDirection is ProgressFill.RightToLeft or ProgressFill.TopToBottom;
            }
            else
                fg.DrawRegion = FillDirection switch
                {
                    ProgressFill.RightToLeft => new(1 - value, 0, 1, 1),
                    ProgressFill.BottomToTop => new(0, 0, 1, value),
                    ProgressFill.TopToBottom => new(0, 1 - value, 1, 1),
                    _ => new(0, 0, value, 1),
                };
        }
        if (Thumb is { } thumb && IsAlive(thumb) && (Background ?? Foreground) is { } track && IsAlive(track))
        {
            var r = track.LocalRect;
            float along = FillDirection is ProgressFill.RightToLeft or ProgressFill.TopToBottom ? 1 - value : value;
            var local = IsHorizontal ? new Vector3(r.X + r.Width * along, r.Center.Y, 0) : new Vector3(r.Center.X, r.Y + r.Height * along, 0);
            var world = track.Transform.TransformPoint(local);
            thumb.Position = thumb.Parent is null ? world : world with { Z = thumb.Position.Z };
        }
    }

    protected bool IsHorizontal => FillDirection is ProgressFill.LeftToRight or ProgressFill.RightToLeft;

    protected internal override void OnStart() => ShowValue();
}
