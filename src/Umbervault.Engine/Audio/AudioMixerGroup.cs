namespace Umbervault.Engine.Audio;

/// <summary>
/// A group of the mix that a source's sound is routed to. The host mixes every voice alike, so a group only names
/// where a sound belongs; sources that share one carry the same group.
/// </summary>
public sealed class AudioMixerGroup(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
