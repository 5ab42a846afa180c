using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Animation;

/// <summary>
/// Plays named clips directly, without a state machine: one clip at a time, looping or held at its end, with its
/// events. Code that chains clips listens to an event at the end of each clip.
/// </summary>
public sealed class ClipPlayer : Component, IAnimationDriver
{
    readonly List<AnimationClip> clips = [];
    [NonSerialized] AnimationClip? playing;
    [NonSerialized] float time;
    [NonSerialized] bool finished;
    [NonSerialized] ClipBinding? binding;
    [NonSerialized] int playToken;

    /// <summary>Played when the component is enabled, when set.</summary>
    public string DefaultClip { get; set; } = "";
    public bool PlayOnEnable { get; set; } = true;
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimationClip> Clips => clips;

    int IClipHost.PlayToken => playToken;

    public ClipPlayer AddClip(AnimationClip clip)
    {
        clips.RemoveAll(c => c.Name == clip.Name);
        clips.Add(clip);
        return this;
    }

    public AnimationClip? GetClip(string name) => clips.Find(c => c.Name == name);

    /// <summary>The clip currently shown, also when a clip that does not loop has run out and holds.</summary>
    public AnimationClip? Current => playing;

    public bool IsPlaying => playing is not null && !finished;

    public bool IsPlayingClip(string name) => IsPlaying && playing!.Name == name;

    /// <summary>Starts the clip from its beginning; false for an unknown name.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null) return false;
        playing = clip;
        time = 0;
        finished = false;
        playToken++;
        binding ??= new ClipBinding();
        binding.Bind(clip, Transform);
        binding.Sample(0);
        return true;
    }

    /// <summary>Stops where it stands; the pose stays.</summary>
    public void Stop()
    {
        playing = null;
        finished = false;
        playToken++;
    }

    protected internal override void OnEnable()
    {
        AnimatorSystem.Add(this);
        if (PlayOnEnable && DefaultClip.Length > 0) Play(DefaultClip);
    }

    protected internal override void OnDisable() => AnimatorSystem.Remove(this);

    void IAnimationDriver.Step()
    {
        if (playing is null || finished) return;
        var clip = playing;
        float from = time;
        time += Math.Max(0, Time.DeltaTime * Speed);
        int token = playToken;
        if (!ClipBinding.FireEvents(clip, from, time, this) || token != playToken) return;
        binding?.Sample(time);
        if (!clip.Loop && time >= clip.Length) finished = true;
    }
}
