/*
 * Fills one row of the guild list and ties its two buttons to callbacks given by the caller. Show
 * does the full fill, and UpdateApply can be called alone afterwards to change just the join
 * button's look.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Window;

/// <summary>One guild of the search list: its name and motto, its size and entry threshold, and its two buttons.</summary>
public sealed class GuildRowView : Component
{
    public Label? nameLabel, detailLabel, countLabel;
    public Button? membersButton, joinButton;
    public Label? joinLabel;
    public UIGrayView? joinGray;

    [NonSerialized] public GuildData? guild;

    public void Show(GuildData data, Action<GuildData> members, Action<GuildData> join, bool applied)
    {
        UpdateApply(applied);
        guild = data;
        // A guild without info is shown with a new GuildInfo's default values instead of failing
        // on null.
        var info = data.guildInfo ?? new GuildInfo();
        if (nameLabel is not null) nameLabel.Text = info.guildName;
        if (detailLabel is not null) detailLabel.Text = info.guildDescription;
        if (countLabel is not null)
            countLabel.Text = $"{Localization.Get(Text.GuildMemberCount)} {info.guildMemberCount}/{info.maxGuildMember}   {Localization.Get(Text.GuildTrophyLimit)} {info.trophyLimitToJoin}";
        // Clearing first matters when a row is shown again: otherwise one tap would also run the
        // callback for the guild shown before.
        membersButton?.OnClick.Clear();
        membersButton?.OnClick.Add(() => members(data));
        joinButton?.OnClick.Clear();
        joinButton?.OnClick.Add(() => join(data));
    }

    /// <summary>An applied guild's button reads "Applied" and greys, yet stays tappable.</summary>
    public void UpdateApply(bool applied)
    {
        if (joinLabel is not null) joinLabel.Text = Localization.Get(applied ? Text.GuildApplied : Text.GuildApply);
        joinGray?.SetGray(applied);
    }
}
