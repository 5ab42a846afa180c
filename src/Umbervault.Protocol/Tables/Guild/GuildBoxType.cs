namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The rarity of a guild treasure box and whether it rewards one member or all.</summary>
public enum GuildBoxType
{
    NormalPersonal = 1,
    NormalAll = 2,
    RarePersonal = 3,
    RareAll = 4,
    EpicPersonal = 5,
    EpicAll = 6,
    LegendPersonal = 7,
    LegendAll = 8,
}
