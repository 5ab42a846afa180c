namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// A small deterministic random stream for the look of a model: the same seed always builds the same rock, so art
/// never changes between runs and never draws from the game's own random numbers.
/// </summary>
public struct Seeded(int seed)
{
    uint state = (uint)seed * 2654435761u ^ 0x9E3779B9u;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        // xorshift32: plenty for jitter, and cheap.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / (1 << 24));
    }

    /// <summary>A float in [-1, 1).</summary>
    public float Signed() => Next() * 2 - 1;

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Pick(int min, int max) => max <= min ? min : min + (int)(Next() * (max - min));

    public bool Chance(float probability) => Next() < probability;
}
