using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Manage;

/// <summary>One member on the management panel, with the rank changes the viewer may make on them.</summary>
public sealed class ManageMemberInfoView : GuildPanel
{
    public Button? rankUpButton, rankDownButton, transferButton, kickButton;
    public Sprite? jobIconSprite;
    public Label? memberNameLabel, ownedHonorLabel, onlineLabel, lastLoginTimeLabel;

    protected override void Hook()
    {
        On(rankUpButton, () => Raise(GuildEventArgs.Action.ManageRankUp, Transform));
        On(rankDownButton, () => Raise(GuildEventArgs.Action.ManageRankDown, Transform));
        On(transferButton, () => Raise(GuildEventArgs.Action.ManageTransfer, Transform));
        On(kickButton, () => Raise(GuildEventArgs.Action.ManageKick, Transform));
    }

    public void UpdateView(GuildMember member)
    {
        if (memberNameLabel is not null) memberNameLabel.Text = member.userId;
        if (jobIconSprite is not null)
        {
            jobIconSprite.SceneObject.SetActive(member.guildMemberRank != GuildMemberRank.Member);
            jobIconSprite.SpriteName = GuildLook.RankIconPrefix + (int)member.guildMemberRank;
        }
        if (ownedHonorLabel is not null) ownedHonorLabel.Text = member.guildHonorPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool online = member.lastAccessTime < member.loginTime;
        onlineLabel?.SceneObject.SetActive(online);
        lastLoginTimeLabel?.SceneObject.SetActive(!online);
        if (!online && lastLoginTimeLabel is not null)
            // Worded as the member list words it ("1h ago", "1h前"), not with the suffix of one language in every one.
            lastLoginTimeLabel.Text = GuildLook.Ago(member.lastAccessTime);
    }

    /// <summary>What the viewer may do to this member: a master on a vice, or a manager on an elite or a plain member.</summary>
    public void UpdateRankView(GuildMember myData, GuildMember memberData)
    {
        foreach (var button in new[] { rankUpButton, rankDownButton, transferButton, kickButton }) button?.SceneObject.SetActive(false);
        var (me, them) = (myData.guildMemberRank, memberData.guildMemberRank);
        bool manager = me is GuildMemberRank.Master or GuildMemberRank.Vice;
        if (me == GuildMemberRank.Master && them == GuildMemberRank.Vice) Show(rankDownButton, transferButton, kickButton);
        else if (manager && them == GuildMemberRank.Elite) Show(rankUpButton, rankDownButton, kickButton);
        else if (manager && them == GuildMemberRank.Member) Show(rankUpButton, kickButton);
    }

    static void Show(params Button?[] buttons)
    {
        foreach (var button in buttons) button?.SceneObject.SetActive(true);
    }
}
