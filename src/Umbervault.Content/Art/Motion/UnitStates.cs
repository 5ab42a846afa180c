namespace Umbervault.Content.Art.Motion;

/// <summary>
/// The animation state names of unit art, which the unit's state machines play as text, and those of the outer
/// object that carries whole-body reactions such as the flinch of a hit.
/// </summary>
public static class UnitStates
{
    public const string Idle = "Idle";
    public const string Dead = "Dead";
    public const string End = "End";
    public const string Lazy = "Lazy";
    public const string Hoo = "Hoo";
    public const string Hello = "Hello";

    /// <summary>The trigger of a level reached, which the upgrade-finished notice fires on a demon; it cheers.</summary>
    public const string LevelUp = "LVUp 01";
    public const string Walk = "Walk";
    public const string Jump = "Jump";
    public const string Attack = "Attack";
    public const string Skill01 = "Skill01";
    public const string Skill02 = "Skill02";
    public const string Skill03 = "Skill03";

    /// <summary>The demon's gathering of power when the player casts its skill; it goes on to the skill itself.</summary>
    public const string CastSkill02 = "Skill_02_2nd";
    public const string Build = "Build";
    public const string DiggingIn = "DiggingIn";
    public const string DiggingOut = "DiggingOut";
    public const string Summon = "Summon";

    // The outer object's whole-body moves.
    public const string None = "None";
    public const string ScaleVertical = "ScaleVertical";
    public const string ScalePingpong = "ScalePingpong";
    public const string HitBack = "HitBack";
    public const string JumpOut01 = "JumpOut_01";
    public const string JumpOut02 = "JumpOut_02";
}
