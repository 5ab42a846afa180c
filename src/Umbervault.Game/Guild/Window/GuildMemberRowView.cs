/*
 * Fills one row of a member list from a GuildMember and keeps that record in member for later
 * readers.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Window;

/// <summary>One member of a guild's list: name, rank and trophies.</summary>
public sealed class GuildMemberRowView : Component
{
    public Label? nameLabel, rankLabel, trophyLabel;

    [NonSerialized] public GuildMember? member;

    public void Show(GuildMember data)
    {
        member = data;
        if (nameLabel is not null) nameLabel.Text = data.userName;
        if (rankLabel is not null) rankLabel.Text = Localization.Get(RankText(data.guildMemberRank));
        if (trophyLabel is not null) trophyLabel.Text = data.trophyQuantity.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns a text key, not display text, so callers must pass it through Localization.Get as
    /// Show does. A rank without a case of its own reads as a plain member.
    /// </summary>
    public static string RankText(GuildMemberRank rank) => rank switch
    {
        GuildMemberRank.Master => Text.GuildRankMaster,
        GuildMemberRank.Vice => Text.GuildRankVice,
        GuildMemberRank.Elite => Text.GuildRankElite,
        _ => Text.GuildRankMember,
    };
}
