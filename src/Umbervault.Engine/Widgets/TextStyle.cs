namespace Umbervault.Engine.Widgets;

/// <summary>The font styles a run of label text can carry, switched by markup such as [b] and [u].</summary>
[Flags]
public enum TextStyle
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
