/*
 * Fills one row of the member list from a guild member record and passes taps on its background to
 * whoever subscribed. MemberView creates the row, calls UpdateView and then adds the click
 * handler; the handler receives the row itself and reads guildMember from it, so that field must
 * match what the labels show.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Members;

/// <summary>One member row: place, league rank, level, name, trophies, honour, guild rank and whether online.</summary>
public sealed class MemberInfoView : Component
{
    public Label? panelIndexLabel, levelLabel, playerNameLabel, trophyLabel, ownedHonorLabel, onlineLabel, lastLoginTimeLabel;
    public Sprite? rankIconSprite, jobIconSprite;
    public Button? bg;

    [NonSerialized] public GuildMember? guildMember;
    [NonSerialized] public List<Action<MemberInfoView>> onClickEvent = [];

    protected override void OnCreate() => bg?.OnClick.Add(Tapped);

    protected override void OnDestroy() => bg?.OnClick.Remove(Tapped);

    void Tapped()
    {
        // Runs over a copy, so a handler may add or remove handlers without breaking the loop.
        foreach (var handler in onClickEvent.ToArray()) handler(this);
    }

    public void UpdateView(GuildMember member, int index)
    {
        guildMember = member;
        // The index counts from 0 and the place shown from 1, so index 0 reads as 1.
        Set(panelIndexLabel, Number(index + 1));
        if (rankIconSprite is not null) rankIconSprite.SpriteName = GuildLook.LeagueIcon(member.rank);
        Set(levelLabel, Number(StaticTableData.instance.GetUserLevel(member.exp)));
        Set(playerNameLabel, member.userName);
        Set(trophyLabel, Number(member.trophyQuantity));
        Set(ownedHonorLabel, Number(member.guildHonorPoint));
        if (jobIconSprite is not null)
        {
            // Plain members show no rank icon; for other ranks the sprite name ends in the rank's
            // number.
            jobIconSprite.SceneObject.SetActive(member.guildMemberRank != GuildMemberRank.Member);
            jobIconSprite.SpriteName = GuildLook.RankIconPrefix + (int)member.guildMemberRank;
        }
        // Online means the last login is later than the last access: login 500 and access 400 is
        // online, while equal times count as offline. Exactly one of the two labels below is
        // shown.
        bool online = member.loginTime > member.lastAccessTime;
        onlineLabel?.SceneObject.SetActive(online);
        lastLoginTimeLabel?.SceneObject.SetActive(!online);
        if (!online) Set(lastLoginTimeLabel, GuildLook.Ago(member.lastAccessTime));
    }

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    static string Number(long value) => Amounts.Of(value);
}
