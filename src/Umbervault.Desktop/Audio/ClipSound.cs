using Raylib_cs;

namespace Umbervault.Desktop.Audio;

/// <summary>A clip's samples loaded into the sound device once; every voice of the clip plays an alias of it.</summary>
public sealed class ClipSound(Sound sound)
{
    public Sound Sound { get; } = sound;
}
