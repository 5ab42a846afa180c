namespace Umbervault.Content.Art.Motion;

/// <summary>
/// The character of a figure's movement: its strike, how quick it is, how heavy (heavier figures squash and lean
/// more), whether it flies, and the sounds its blows and death make.
/// </summary>
public sealed record MotionStyle(StrikeStyle Strike)
{
    /// <summary>Above 1 is quicker: every clip is shortened by it.</summary>
    public float Tempo { get; init; } = 1f;
    /// <summary>0 light and springy, 1 ponderous.</summary>
    public float Heft { get; init; } = 0.3f;
    public bool Flies { get; init; }
    public string HitSound { get; init; } = "Hit_Blade";
    public string SwingSound { get; init; } = "Swing";
    public string DeathSound { get; init; } = "Death_Grunt";

    /// <summary>The projectile the attack looses from the body instead of striking; none strikes in melee.</summary>
    public string? Missile { get; init; }

    /// <summary>What a demon's second skill hurls from its body; with none (and no wave), the hellfire bomb.</summary>
    public string? SkillMissile { get; init; }

    /// <summary>
    /// What a demon's second skill sends running along the floor from its feet after a stomp, in place of a missile
    /// hurled from the body; it bursts where it stops, so the blow lands where it is seen.
    /// </summary>
    public string? SkillWave { get; init; }

    /// <summary>Seconds scaled by the tempo.</summary>
    public float T(float seconds) => seconds / Tempo;
}
