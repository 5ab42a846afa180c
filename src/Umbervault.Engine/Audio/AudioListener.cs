using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Audio;

/// <summary>The ears of the scene, normally on the main camera. The most recently enabled listener hears.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> enabled = [];

    static AudioListener() => Runtime.EngineRuntime.Resetting += enabled.Clear;

    public static AudioListener? Current => enabled.Count > 0 ? enabled[^1] : null;

    protected internal override void OnEnable() => enabled.Add(this);

    protected internal override void OnDisable() => enabled.Remove(this);
}
