using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// Fits a one-line label to its width: a line a little too long shrinks, down to <see cref="Least"/>, and only a line
/// longer still is cut with an ellipsis. A name then reads whole far more often than a clamped line lets it.
/// </summary>
public sealed class KitLineFit : Component
{
    [NonSerialized] string? fitted;
    [NonSerialized] float fittedWidth;

    public Label? Label { get; set; }

    /// <summary>The font size a line that fits is shown at.</summary>
    public int Size { get; set; }

    /// <summary>The smallest size a line shrinks to before it is cut.</summary>
    public int Least { get; set; }

    protected override void OnLateUpdate()
    {
        if (Label is not { } label) return;
        string text = label.ShownText;
        float width = label.Width;
        if (text == fitted && width == fittedWidth) return;
        (fitted, fittedWidth) = (text, width);
        float natural = UiText.Measurer.MeasureWidth(text, Size, label.Bold);
        int size = natural <= width || natural <= 0 ? Size : Math.Clamp((int)MathF.Floor(Size * width / natural), Least, Size);
        if (label.FontSize != size) label.FontSize = size;
    }

    /// <summary>Shrinks <paramref name="label"/> to fit its width, down to <paramref name="least"/>, before it is cut.</summary>
    public static Label Fit(Label label, int least)
    {
        var fit = label.SceneObject.AddComponent<KitLineFit>();
        (fit.Label, fit.Size, fit.Least) = (label, label.FontSize, least);
        return label;
    }
}
