namespace Umbervault.Tests.Soundness;

/// <summary>
/// Spoils good bytes the ways a wire, a disk or a foe spoils them: flipped bits, changed, inserted, lost or
/// repeated bytes, a cut end, a stray tail, or nothing but noise. Seeded, so a failing mutant can be made again.
/// </summary>
public sealed class Mutator(int seed)
{
    readonly Random random = new(seed);

    /// <summary>The soundness suites' size: <c>UMBERVAULT_SOUNDNESS=long</c> asks for the long form.</summary>
    public static bool LongForm => Environment.GetEnvironmentVariable("UMBERVAULT_SOUNDNESS") == "long";

    /// <summary>A spoilt copy of the bytes; one to three spoilings at once.</summary>
    public byte[] Mutate(byte[] good)
    {
        var bytes = new List<byte>(good);
        int times = 1 + random.Next(3);
        for (int i = 0; i < times; i++) Spoil(bytes);
        return [.. bytes];
    }

    public int Next(int max) => random.Next(max);

    void Spoil(List<byte> bytes)
    {
        int at = bytes.Count == 0 ? 0 : random.Next(bytes.Count);
        switch (random.Next(9))
        {
            case 0 when bytes.Count > 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1 when bytes.Count > 0:
                bytes[at] = (byte)random.Next(256);
                break;
            case 2:
                bytes.InsertRange(at, Noise(1 + random.Next(8)));
                break;
            case 3 when bytes.Count > 0:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(8)));
                break;
            case 4 when bytes.Count > 0:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 5 when bytes.Count > 0:
                int length = Math.Min(bytes.Count - at, 1 + random.Next(16));
                bytes.InsertRange(at, bytes.GetRange(at, length));
                break;
            case 6:
                bytes.AddRange(Noise(1 + random.Next(32)));
                break;
            case 7 when bytes.Count > 0:
                // A length or a number grown huge: the high bit set makes a varint run on.
                bytes[at] |= 0x80;
                break;
            case 8:
                bytes.Clear();
                bytes.AddRange(Noise(random.Next(64)));
                break;
            default:
                bytes.AddRange(Noise(1));
                break;
        }
    }

    byte[] Noise(int count)
    {
        var noise = new byte[count];
        random.NextBytes(noise);
        return noise;
    }
}
