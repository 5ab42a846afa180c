namespace Umbervault.Engine.Widgets;

/// <summary>A drop shadow or an outline drawn behind a label's text.</summary>
public enum LabelEffect
{
    None,
    Shadow,
    Outline,
}
