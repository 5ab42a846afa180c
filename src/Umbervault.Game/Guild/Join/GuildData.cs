/*
 * Pairs a guild record from the server with the search list's own applied flag. The Join state
 * wraps records anew whenever a list arrives, so the flag starts false and lasts only until the
 * next list replaces it.
 */
using PbGuildData = Umbervault.Protocol.Messages.Guild.GuildData;
using PbGuildInfo = Umbervault.Protocol.Messages.Guild.GuildInfo;

namespace Umbervault.Game.Guild.Join;

/// <summary>One guild of the search page's list, and whether the player applied to it from this list.</summary>
public sealed class GuildData : ICloneable
{
    public PbGuildData pbGuildData = new() { guildInfo = new PbGuildInfo() };
    public bool isApply;
    public int ownedKey;
    public int ownedHonor;

    public GuildData() { }

    public GuildData(PbGuildData record) => pbGuildData = record;

    /// <summary>
    /// The copy gets its own record and info objects, so editing its guild leaves this entry's
    /// guild unchanged.
    /// </summary>
    public object Clone()
    {
        // A record without info is cloned with a default one, so the copy's info is not null.
        var info = pbGuildData.guildInfo ?? new PbGuildInfo();
        return new GuildData
        {
            isApply = isApply,
            pbGuildData = new PbGuildData
            {
                guildId = pbGuildData.guildId,
                guildInfo = new PbGuildInfo
                {
                    guildDescription = info.guildDescription, guildMasterName = info.guildMasterName, guildMemberCount = info.guildMemberCount,
                    guildName = info.guildName, guildPortraitId = info.guildPortraitId, guildRegionId = info.guildRegionId,
                    maxGuildMember = info.maxGuildMember, totalCrown = info.totalCrown, trophyLimitToJoin = info.trophyLimitToJoin,
                },
            },
        };
    }
}
