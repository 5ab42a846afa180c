namespace Umbervault.Protocol.Messages.Items;

/// <summary>A kind of news that marks part of the interface.</summary>
public enum NotificationType
{
    Rank = 1,
    Mission = 2,
    GuildApplication = 3,
    GuildAssist = 4,
    Mail = 5,
    Announcement = 6,
    GuildWar = 7,
    Backpack = 8,
    GuildRevenge = 9,
    AtkReport = 10,
    DefReport = 11,
    Gift = 12,
    BasicBuild = 13,
    DefBuild = 14,
    Deco = 15,
}
