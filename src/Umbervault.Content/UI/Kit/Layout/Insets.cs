namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>Space kept inside an edge, in design pixels.</summary>
[Serializable]
public readonly record struct Insets(int Left, int Top, int Right, int Bottom)
{
    public static Insets All(int pixels) => new(pixels, pixels, pixels, pixels);

    public static Insets Symmetric(int horizontal, int vertical) => new(horizontal, vertical, horizontal, vertical);

    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}
