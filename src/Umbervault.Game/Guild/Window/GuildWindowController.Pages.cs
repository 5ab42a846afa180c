/*
 * Draws the guild list and the single guild page from records handed in, without requesting
 * anything itself. Both methods switch the view to their page, clear its grid and add one row per
 * record. They also keep the back key in step: BackToList is registered only while another guild's
 * page is shown.
 */
using System.Globalization;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Window;

// Filling the two pages from records, whether they came from the server or from a development scene.
public sealed partial class GuildWindowController
{
    public void ShowGuilds(List<GuildData> guilds)
    {
        if (view is null) return;
        BackButtonManager.Instance?.RemoveActon(BackToList);
        view.ShowSearch(true);
        GuildWindowView.Clear(view.guildGrid);
        // Each row gets LookAt and Apply as its button callbacks, and starts greyed when the
        // guild's id is in applied.
        foreach (var guild in guilds)
            GuildWindowView.AddRow<GuildRowView>(view.guildGrid, view.guildRowTemplate)?.Show(guild, LookAt, Apply, applied.Contains(guild.guildId));
    }

    /// <summary>A guild's page: the player's own offers leaving, another offers joining and the way back to the list.</summary>
    public void ShowGuild(GuildData guild, List<GuildMember> members, bool own)
    {
        if (view is null) return;
        shownGuild = guild;
        view.ShowSearch(false);
        var info = guild.guildInfo ?? new GuildInfo();
        if (view.guildNameLabel is not null) view.guildNameLabel.Text = info.guildName;
        if (view.guildMottoLabel is not null) view.guildMottoLabel.Text = info.guildDescription;
        // The size shown is the count of the members passed in, not guildMemberCount from the
        // info, so it matches the rows below.
        if (view.guildCountLabel is not null)
            view.guildCountLabel.Text = string.Create(CultureInfo.InvariantCulture,
                $"{Localization.Get(Text.GuildMemberCount)} {members.Count}/{info.maxGuildMember}   {Localization.Get(Text.GuildTrophyLimit)} {info.trophyLimitToJoin}");
        view.leaveButton?.SceneObject.SetActive(own);
        view.joinButton?.SceneObject.SetActive(!own);
        view.backButton?.SceneObject.SetActive(!own);
        BackButtonManager.Instance?.RemoveActon(BackToList);
        if (!own) BackButtonManager.Instance?.AddBackAction(BackToList);
        GuildWindowView.Clear(view.memberGrid);
        // Rows run by the rank's numeric value, lowest first, then by trophies, highest first: of
        // two members with equal rank, 900 trophies comes before 400.
        foreach (var member in members.OrderBy(m => (int)m.guildMemberRank).ThenByDescending(m => m.trophyQuantity))
            GuildWindowView.AddRow<GuildMemberRowView>(view.memberGrid, view.memberRowTemplate)?.Show(member);
    }
}
