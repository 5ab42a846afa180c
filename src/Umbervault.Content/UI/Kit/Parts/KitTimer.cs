using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// A countdown on a bar: the time left in two units ("4m30s") and the share done, by the game clock, so it keeps
/// pace with a skipped or paused world. When it runs out it shows its finished words and raises
/// <see cref="OnFinished"/> once.
/// </summary>
public sealed class KitTimer : Component
{
    [NonSerialized] DateTimeOffset endsAt;
    [NonSerialized] TimeSpan total;
    [NonSerialized] bool running;
    [NonSerialized] long shownSeconds = -1;

    public ProgressBar? Bar { get; set; }
    public Label? TimeLeft { get; set; }
    public Caption Finished { get; set; }

    public UiActionList OnFinished { get; } = new();

    public bool IsRunning => running;

    /// <summary>Seconds left, rounded up, as the label shows them.</summary>
    public long SecondsLeft => running ? Math.Max(0, (long)Math.Ceiling((endsAt - Time.Now).TotalSeconds)) : 0;

    /// <summary>Counts down to <paramref name="end"/>; <paramref name="length"/> is the whole span, for the bar.</summary>
    public void Run(DateTimeOffset end, TimeSpan length)
    {
        endsAt = end;
        total = length > TimeSpan.Zero ? length : TimeSpan.FromSeconds(1);
        running = true;
        shownSeconds = -1;
        Show();
    }

    public void Stop() => running = false;

    protected override void OnUpdate()
    {
        if (running) Show();
    }

    void Show()
    {
        var left = endsAt - Time.Now;
        if (left <= TimeSpan.Zero)
        {
            running = false;
            if (Bar is { } done) done.Value = 1;
            if (TimeLeft is { } label) Finished.ShowIn(label);
            OnFinished.Invoke();
            return;
        }
        if (Bar is { } bar) bar.Value = (float)Math.Clamp(1 - left / total, 0, 1);
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        if (seconds == shownSeconds || TimeLeft is not { } text) return;
        shownSeconds = seconds;
        text.Key = "";
        text.Text = CommonFunction.TimeToString(seconds);
    }
}
