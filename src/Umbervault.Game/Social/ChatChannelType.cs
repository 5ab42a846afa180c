namespace Umbervault.Game.Social;

/// <summary>The chat channels; the one-line preview shows the last line of the channel last heard from.</summary>
public enum ChatChannelType
{
    NONE = 0,
    WORLD = 1,
    GUILD = 2,
    GUILD_BATTLE = 3,
    MAX = 4,
}
