namespace Umbervault.Engine.Phone.Voice;

/// <summary>
/// The stand-in's clip file: a signature, a format number and the clip's length in milliseconds. No sound is kept;
/// there is no microphone to record from, only the time the player held the button.
/// </summary>
static class VoiceClipFile
{
    const byte Version = 1;
    static ReadOnlySpan<byte> Signature => "UVVC"u8;

    public static void Write(string path, int milliseconds)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Signature);
        writer.Write(Version);
        writer.Write(milliseconds);
    }

    public static bool TryRead(string path, out int milliseconds, out int bytes)
    {
        milliseconds = bytes = 0;
        try
        {
            byte[] data = File.ReadAllBytes(path);
            if (data.Length != Signature.Length + 5 || !data.AsSpan(0, Signature.Length).SequenceEqual(Signature) || data[4] != Version)
                return false;
            milliseconds = BitConverter.ToInt32(data, 5);
            bytes = data.Length;
            return milliseconds >= 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
