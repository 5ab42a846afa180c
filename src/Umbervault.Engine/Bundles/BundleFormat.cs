namespace Umbervault.Engine.Bundles;

/// <summary>
/// The bundle file: a signature and format number, the bundle's name, an index of assets (name, kind, length)
/// and then their bytes in index order. Strings carry their length; nothing is padded.
/// </summary>
static class BundleFormat
{
    public const byte Version = 1;
    public static ReadOnlySpan<byte> Signature => "UVBNDL"u8;

    /// <summary>A count or length that cannot be larger than what is left of the stream.</summary>
    public static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        long left = reader.BaseStream.Length - reader.BaseStream.Position;
        if (count < 0 || count > left) throw new InvalidDataException($"impossible count {count}");
        return count;
    }
}
