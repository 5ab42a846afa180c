using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;
using PbGuildData = Umbervault.Protocol.Messages.Guild.GuildData;

namespace Umbervault.Game.Guild.Join;

/// <summary>
/// Looking for a guild: the recommended guilds of a language, a search by name, a guild's page and members, and
/// one application per listed guild. An accepted application arrives later as a push to the guild service.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Join(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public const long allLanguage = 1, defaultLanguage = 0;

    public readonly Transition toInit = new((int)StateID.InitState);

    public long guildLanguageFilter = allLanguage;
    public readonly List<GuildData> guildDatas = [];

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        View?.made.joinView?.ResetSearchInput();
        guildLanguageFilter = defaultLanguage;
        GetGuildList();
        BackButtonManager.Instance?.AddBackAction(returnPreState);
    }

    // The guild's page and members opened from here go with the list, whichever way the list is left.
    public override void OnExit()
    {
        if (View is not { } view) return;
        GuildMainView.Hide(view.made.joinView);
        GuildMainView.Hide(view.made.infoMainView);
        GuildMainView.Hide(view.made.memberView);
        GuildMainView.Hide(view.made.authorityView);
        GuildMainView.Hide(view.made.selectLanguageView);
        BackButtonManager.Instance?.RemoveActon(returnPreState);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        var args = e as GuildEventArgs;
        switch (ActionOf(e))
        {
            case GuildAction.SearchClick: SerachGuild(args?.model is [_, string text, ..] ? text : ""); break;
            case GuildAction.JoinDetailClick when args?.Payload<GuildData>() is { } entry: Detail(entry); break;
            case GuildAction.JoinApplyClick when args?.Payload<GuildData>() is { } entry: Apply(entry); break;
            case GuildAction.SelectLanguageClick: ChooseLanguage(); break;
            case GuildAction.MemberClick when args?.Payload<PbGuildData>() is { } guild: GuildMember(guild); break;
            case GuildAction.AuthorityClick: View?.authorityView?.Show(true); break;
            case GuildAction.InfoMainClose: GuildMainView.Hide(View?.made.infoMainView); break;
            case GuildAction.MemberColse: GuildMainView.Hide(View?.made.memberView); break;
            case GuildAction.ReturnClick: controller.fsm?.PerformTransition(toInit); break;
        }
    }

    public void GetGuildList() => GuildRequests.Send(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ { guildRegionId = (int)guildLanguageFilter }, cmd =>
    {
        Fill(Serializer.Deserialize<GetRecommendGuildListACK>(cmd.Data ?? []).guildDataList);
        OpenJoinView(guildDatas, guildLanguageFilter);
        View?.made.joinView?.UpdateNoSearchMessage(false);
    });

    public void SerachGuild(string text)
    {
        if (text.Length == 0)
        {
            GetGuildList();
            return;
        }
        GuildRequests.Send(CMD_ID.GetGuildSearchByName, new GetGuildSearchByNameREQ { guildName = text }, cmd =>
        {
            var found = Serializer.Deserialize<GetGuildSearchByNameACK>(cmd.Data ?? []).guildData;
            Fill(found);
            OpenJoinView(guildDatas, guildLanguageFilter);
        });
    }

    void Fill(List<PbGuildData>? records)
    {
        guildDatas.Clear();
        foreach (var record in records ?? []) guildDatas.Add(new GuildData(record));
    }

    /// <summary>Shows the entries, only those of the language when one is set; an empty list says nothing matched.</summary>
    public void OpenJoinView(List<GuildData> entries, long language)
    {
        if (controller.fsm?.currentState != this) return;
        var kept = language == 0 ? entries : entries.FindAll(e => e.pbGuildData.guildInfo?.guildRegionId == language);
        if (View?.joinView is not { } page) return;
        page.Show(true);
        page.SetGuildList(kept);
        page.SetLanguageFilter(language);
    }

    void Detail(GuildData entry)
    {
        if (View?.infoMainView is not { } panel) return;
        panel.Show(true);
        panel.UpdateView(entry.pbGuildData, null);
    }

    public const string TrophyLimitKey = "{TrophyLimit}";

    /// <summary>
    /// Marks the entry applied and sends the application; a guild that asks for more trophies than the player has
    /// would never answer it, so the player is told at once and nothing is sent.
    /// </summary>
    public void Apply(GuildData entry)
    {
        if (entry.isApply) return;
        int limit = entry.pbGuildData.guildInfo?.trophyLimitToJoin ?? 0;
        if (UserData.instance.GetTrophyQuantity() < limit)
        {
            GuildService.ShowBox(Localization.Get(Text.GuildRefusedTitle),
                CommonFunction.StringFormat(Localization.Get(Text.GuildTrophiesShort), TrophyLimitKey, limit.ToString(CultureInfo.InvariantCulture)) ?? "");
            return;
        }
        entry.isApply = true;
        OpenJoinView(guildDatas, guildLanguageFilter);
        SendGuildApplication(entry.pbGuildData.guildId);
    }

    public static void SendGuildApplication(string guildId)
    {
        if (string.IsNullOrEmpty(guildId))
        {
            Log.Error("空的公會ID");
            return;
        }
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildApplication, new SendGuildApplicationREQ { guildId = guildId }, null);
    }

    // A cancelled chooser still leaves the filter on the general language; only a choice asks again.
    void ChooseLanguage()
    {
        if (guildLanguageFilter == defaultLanguage) guildLanguageFilter = allLanguage;
        View?.selectLanguageView?.Open(StaticTableData.instance.GetGuildLanguageSettingList() ?? [], guildLanguageFilter, row =>
        {
            guildLanguageFilter = row.id;
            GetGuildList();
        });
    }

    void GuildMember(PbGuildData guild) => GuildRequests.Send(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guild.guildId }, cmd =>
    {
        if (controller.fsm?.currentState == this)
            View?.memberView?.Open(Serializer.Deserialize<GetGuildMemberACK>(cmd.Data ?? []).guildMemberList, null, false);
    });

}
