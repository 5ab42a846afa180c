using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Ui;

/// <summary>The interface's colours where this executable draws panels of its own: slate, brass and parchment.</summary>
public static class Palette
{
    public static readonly Color Slate = new(0.13f, 0.12f, 0.16f);
    public static readonly Color Brass = new(0.72f, 0.56f, 0.3f);
    public static readonly Color Parchment = new(0.93f, 0.87f, 0.77f);
    public static readonly Color Curtain = new(0.02f, 0.01f, 0.04f, 0.6f);
}
