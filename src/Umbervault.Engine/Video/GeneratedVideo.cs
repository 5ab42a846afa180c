/*
 * Turns a drawing delegate into a video source: the constructor validates and fixes size, length
 * and rate, and DrawFrame hands each request straight to the delegate.
 */
namespace Umbervault.Engine.Video;

/// <summary>A video whose frames are drawn by code rather than decoded from a file.</summary>
public sealed class GeneratedVideo : IVideoSource
{
    readonly Action<long, byte[], GeneratedVideo> draw;

    public GeneratedVideo(int width, int height, long frameCount, float frameRate, Action<long, byte[], GeneratedVideo> draw)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A video has at least one pixel");
        if (frameCount < 1) throw new ArgumentOutOfRangeException(nameof(frameCount), "A video has at least one frame");
        // The negated test also refuses NaN, for which "> 0" is false; positive infinity passes it
        // and needs the second check.
        if (!(frameRate > 0) || !float.IsFinite(frameRate)) throw new ArgumentOutOfRangeException(nameof(frameRate), "The frame rate must be positive");
        Width = width;
        Height = height;
        FrameCount = frameCount;
        FrameRate = frameRate;
        this.draw = draw;
    }

    public int Width { get; }
    public int Height { get; }
    public long FrameCount { get; }
    public float FrameRate { get; }

    /// <summary>
    /// Passes itself so the delegate can read the size and rate; frame and rgba arrive exactly as
    /// the caller gave them.
    /// </summary>
    public void DrawFrame(long frame, byte[] rgba) => draw(frame, rgba, this);
}
