namespace Umbervault.Protocol.Rules.GuildMine;

/// <summary>
/// The guild mine's seeded generator, the subtractive one of Knuth in its well-known ran3 form. Client and server
/// draw the same grid from the same seed with it, so it must never change: every operation wraps at 32 bits.
/// </summary>
public sealed class MineRandom
{
    const int Big = int.MaxValue;
    const int MSeed = 161803398;
    const double Scale = 1.0 / Big;

    readonly int[] state = new int[56];
    int inext, inextp;

    public MineRandom(int seed)
    {
        unchecked
        {
            int a = seed >= 0 ? seed : -seed;
            int mj = MSeed - a;
            state[55] = mj;
            int mk = 1;
            for (int i = 1; i < 55; i++)
            {
                int ii = 21 * i % 55;
                state[ii] = mk;
                mk = mj - mk;
                if (mk < 0) mk += Big;
                mj = state[ii];
            }
            for (int k = 1; k < 5; k++)
                for (int i = 1; i < 56; i++)
                {
                    state[i] -= state[1 + (i + 30) % 55];
                    if (state[i] < 0) state[i] += Big;
                }
        }
        inext = 0;
        inextp = 31;
    }

    /// <summary>The grid's seed: the low 32 bits of the mine's 64-bit seed, read as a signed number.</summary>
    public static MineRandom FromMineSeed(long randSeed) => new(unchecked((int)randSeed));

    public double Sample()
    {
        if (++inext >= 56) inext = 1;
        if (++inextp >= 56) inextp = 1;
        int r = unchecked(state[inext] - state[inextp]);
        if (r < 0) r = unchecked(r + Big);
        state[inext] = r;
        return r * Scale;
    }

    /// <summary>A whole number from 0 up to but not including <paramref name="n"/>.</summary>
    public int Next(int n) => (int)(n * Sample());
}
