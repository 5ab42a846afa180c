namespace Umbervault.Engine.Rendering;

/// <summary>
/// An off-screen picture a camera draws into. Its pixels can be read at any time: the drawing host fills them;
/// without one (headless) they stay transparent black.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
    public string Name { get; set; } = "RenderTexture";

    /// <summary>Increases each time the host draws into it.</summary>
    public int DrawCount { get; internal set; }

    /// <summary>RGBA rows, bottom row first (read-back origin is bottom-left).</summary>
    public byte[] Pixels { get; private set; } = new byte[Math.Max(1, width) * Math.Max(1, height) * 4];

    public void SetPixels(byte[] rgbaBottomUp)
    {
        if (rgbaBottomUp.Length != Width * Height * 4) throw new ArgumentException("Pixel buffer does not match the texture size");
        Pixels = rgbaBottomUp;
        DrawCount++;
    }

    /// <summary>Set by the host when it owns a GPU copy it must release.</summary>
    public IDisposable? HostResource { get; set; }

    public void Release()
    {
        HostResource?.Dispose();
        HostResource = null;
    }
}
