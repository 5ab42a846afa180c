namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Kind of layout plan: for the dungeon itself or for guild battles.</summary>
public enum LayoutType
{
    DUNGEON = 0,
    GUILD = 1,
}
