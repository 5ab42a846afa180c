namespace Umbervault.Game.Units.View;

/// <summary>
/// The animation states of a unit's role art. States play the value's name as text, and a record stores the value,
/// so the art must have a state of each name it is asked for.
/// </summary>
public enum ActorAniName
{
    Idle = 0,
    Dead = 1,
    End = 2,
    Lazy = 3,
    Hoo = 4,
    Walk = 5,
    Jump = 6,
    Attack = 7,
    Skill01 = 8,
    Skill02 = 9,
    Skill03 = 10,
    Build = 11,
    Break = 12,
    Skill_02_2nd = 13,
    DiggingIn = 14,
    DiggingOut = 15,
}
