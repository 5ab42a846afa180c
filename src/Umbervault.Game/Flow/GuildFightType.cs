namespace Umbervault.Game.Flow;

/// <summary>Why the guild-war battle state is entered: to scout a defender or to fight one.</summary>
public enum GuildFightType
{
    Detect = 0,
    Fight = 1,
}
