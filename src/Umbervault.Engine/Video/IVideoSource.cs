namespace Umbervault.Engine.Video;

/// <summary>Frames a video player can show: a size, a frame count and rate, and a way to draw any frame.</summary>
public interface IVideoSource
{
    int Width { get; }
    int Height { get; }
    long FrameCount { get; }
    /// <summary>Frames a second.</summary>
    float FrameRate { get; }

    /// <summary>Draws a frame into RGBA pixels, bottom row first, Width x Height x 4 bytes.</summary>
    void DrawFrame(long frame, byte[] rgba);
}
