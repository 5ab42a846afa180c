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

    /// <summary>
    /// What a demon's second skill hurls from its body; with none, the skill is a stomp that sets off
    /// <see cref="SkillBurst"/> at its own feet.
    /// </summary>
    public string? SkillMissile { get; init; }

    public string SkillBurst { get; init; } = Battle.Blasts.Hellfire;

    /// <summary>Seconds scaled by the tempo.</summary>
    public float T(float seconds) => seconds / Tempo;
}
