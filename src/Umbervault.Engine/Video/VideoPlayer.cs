using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Video;

/// <summary>
/// Shows a video's frames in a texture, drawn over a target camera's view when one is set. The source is given
/// directly or found by file name in the <see cref="VideoLibrary"/>. Frames follow real time. Before the first frame
/// <see cref="Frame"/> is -1; a video that does not loop ends on its last frame and stops.
/// </summary>
public sealed class VideoPlayer : Component
{
    [NonSerialized] IVideoSource? prepared;
    [NonSerialized] byte[]? pixels;
    [NonSerialized] double seconds;
    [NonSerialized] long frame = -1, drawnFrame = -1;

    /// <summary>A file name or path; the library is asked for it when preparing.</summary>
    public string Url { get; set; } = "";

    /// <summary>Frames given directly; takes the place of <see cref="Url"/>.</summary>
    public IVideoSource? Source { get; set; }

    /// <summary>The camera whose view the video covers while it plays; none draws only into the texture.</summary>
    public Camera? TargetCamera { get; set; }

    public bool IsLooping { get; set; }
    public bool PlayOnEnable { get; set; }

    public bool IsPrepared => prepared is not null;
    public bool IsPlaying { get; private set; }

    /// <summary>The current frame's pixels, made when prepared.</summary>
    public RenderTexture? Texture { get; private set; }

    public long FrameCount => prepared?.FrameCount ?? 0;
    public float FrameRate => prepared?.FrameRate ?? 0;
    public double Time => seconds;

    /// <summary>Setting it seeks; it may go up to the frame count, one past the last frame, to mark the end.</summary>
    public long Frame
    {
        get => frame;
        set
        {
            if (prepared is null) return;
            frame = Math.Clamp(value, 0, prepared.FrameCount);
            seconds = frame / (double)prepared.FrameRate;
            Draw();
        }
    }

    public event Action<VideoPlayer>? Prepared;
    /// <summary>Raised when the last frame is reached, looping or not.</summary>
    public event Action<VideoPlayer>? LoopPointReached;
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>Finds the frames and makes the texture; a missing video is reported and leaves it unprepared.</summary>
    public bool Prepare()
    {
        if (prepared is not null) return true;
        var source = Source ?? VideoLibrary.Find(Url);
        if (source is null)
        {
            string message = $"Video {Url} is not available";
            Log.Warning(message);
            ErrorReceived?.Invoke(this, message);
            return false;
        }
        prepared = source;
        Texture = new RenderTexture(source.Width, source.Height) { Name = Url.Length > 0 ? Url : "Video" };
        pixels = new byte[Texture.Width * Texture.Height * 4];
        frame = drawnFrame = -1;
        seconds = 0;
        Prepared?.Invoke(this);
        return true;
    }

    public void Play()
    {
        if (!IsActiveAndEnabled || !Prepare()) return;
        IsPlaying = true;
        if (frame < 0) Frame = 0;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back before the first frame; the video stays prepared.</summary>
    public void Stop()
    {
        IsPlaying = false;
        frame = drawnFrame = -1;
        seconds = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => IsPlaying = false;

    protected internal override void OnDestroy() => Texture?.Release();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || prepared is null) return;
        seconds += Runtime.Time.UnscaledDeltaTime;
        long count = prepared.FrameCount;
        long next = (long)Math.Floor(seconds * prepared.FrameRate);
        if (next >= count && IsLooping)
        {
            seconds %= count / (double)prepared.FrameRate;
            frame = (long)Math.Floor(seconds * prepared.FrameRate);
            Draw();
            LoopPointReached?.Invoke(this);
            return;
        }
        frame = Math.Max(frame, Math.Min(next, count - 1));
        Draw();
        if (!IsLooping && frame >= count - 1) End();
    }

    void End()
    {
        IsPlaying = false;
        LoopPointReached?.Invoke(this);
    }

    void Draw()
    {
        if (prepared is null || Texture is null || pixels is null) return;
        long shown = Math.Clamp(frame, 0, prepared.FrameCount - 1);
        if (shown == drawnFrame) return;
        drawnFrame = shown;
        prepared.DrawFrame(shown, pixels);
        Texture.SetPixels(pixels);
    }
}
