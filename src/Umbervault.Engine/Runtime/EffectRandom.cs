namespace Umbervault.Engine.Runtime;

/// <summary>
/// Random numbers for looks only (shakes, particles). Kept apart from <see cref="GameRandom"/> so that how many
/// sparks fly never changes what the game's own draws give, and so never a battle's outcome.
/// </summary>
internal static class EffectRandom
{
    static Random random = new(1);

    static EffectRandom() => EngineRuntime.Resetting += () => random = new Random(1);

    /// <summary>A float in [-1, 1].</summary>
    public static float Signed() => (float)(random.NextDouble() * 2 - 1);

    /// <summary>A float in [0, 1).</summary>
    public static float Value() => (float)random.NextDouble();

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Signed(), Signed(), Signed());
            if (v.LengthSquared() <= 1) return v;
        }
    }
}
