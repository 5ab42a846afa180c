using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>A run of characters in one style; <see cref="Color"/> is set where markup chose a colour.</summary>
public readonly record struct TextSpan(int Start, int Length, TextStyle Style, Color? Color)
{
    public int End => Start + Length;
}
