using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Window;

/// <summary>
/// The guild window over the home: without a guild it lists the guilds to join (every language, or a name
/// searched for); a guild's members can be looked at before joining. With a guild it opens on that guild's page.
/// </summary>
public sealed partial class GuildWindowController : Component, IFeatureWindow
{
    public GuildWindowView? view;

    /// <summary>Whether the window asks the server on start; a development scene shows records of its own.</summary>
    public bool loadOnStart = true;

    [NonSerialized] Action? close;
    [NonSerialized] GuildData? shownGuild;

    /// <summary>The guilds applied to from the lists shown since the window opened; one application each.</summary>
    [NonSerialized] readonly HashSet<string> applied = new(StringComparer.Ordinal);

    public void SetCloseAction(Action action) => close = action;

    protected override void OnStart()
    {
        if (view is null) return;
        view.closeButton?.OnClick.Add(() => close?.Invoke());
        view.searchButton?.OnClick.Add(Search);
        view.searchInput?.OnSubmit.Add(Search);
        view.backButton?.OnClick.Add(BackToList);
        view.joinButton?.OnClick.Add(() => { if (shownGuild is { } guild) Apply(guild); });
        view.leaveButton?.OnClick.Add(AskLeave);
        view.createButton?.OnClick.Add(OpenCreate);
        view.createBackButton?.OnClick.Add(BackToList);
        view.confirmCreateButton?.OnClick.Add(Create);
        UserData.instance.jointGuildEvent += Refresh;
        UserData.instance.kickedFromGuildEvent += Refresh;
        if (loadOnStart) Refresh();
    }

    protected override void OnDestroy()
    {
        UserData.instance.jointGuildEvent -= Refresh;
        UserData.instance.kickedFromGuildEvent -= Refresh;
        BackButtonManager.Instance?.RemoveActon(BackToList);
    }

    // From another guild's page the back key and the back button lead to the list; from the list, out of the window.
    void BackToList()
    {
        BackButtonManager.Instance?.RemoveActon(BackToList);
        view?.ShowSearch(true);
    }

    /// <summary>The player's own guild page when there is a guild record, else the list of guilds to join.</summary>
    public void Refresh()
    {
        var player = UserData.instance;
        if (player.HasGuild() && player.GetGuildData() is { } own) ShowGuild(own, player.GetGuildMembers() ?? [], own: true);
        else LoadRecommended();
    }

    void LoadRecommended()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ { guildRegionId = 0 }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            ShowGuilds(Serializer.Deserialize<GetRecommendGuildListACK>(cmd.Data ?? []).guildDataList);
        });
    }

    void Search()
    {
        var words = view?.searchInput?.Value.Trim() ?? "";
        if (words.Length == 0)
        {
            LoadRecommended();
            return;
        }
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildSearchByName, new GetGuildSearchByNameREQ { guildName = words }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            ShowGuilds(Serializer.Deserialize<GetGuildSearchByNameACK>(cmd.Data ?? []).guildData);
        });
    }

    /// <summary>
    /// 19029 once per guild; the row shows it as applied. An accepted application arrives as push 19031, which
    /// makes the guild the player's, and the window then opens on its page.
    /// </summary>
    void Apply(GuildData guild)
    {
        if (string.IsNullOrEmpty(guild.guildId))
        {
            Engine.Diagnostics.Log.Error("空的公會ID");
            return;
        }
        if (!applied.Add(guild.guildId)) return;
        foreach (var row in view?.guildGrid?.SceneObject.GetComponentsInChildren<GuildRowView>(includeInactive: true) ?? [])
            if (row.guild?.guildId == guild.guildId) row.UpdateApply(true);
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildApplication, new SendGuildApplicationREQ { guildId = guild.guildId }, null);
    }

    void LookAt(GuildData guild)
    {
        NetworkLoading.instance?.Show(true);
        GuildService.GetAssignationGuildMember(guild.guildId, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (IsAlive(this)) ShowGuild(guild, Serializer.Deserialize<GetGuildMemberACK>(cmd.Data ?? []).guildMemberList, own: false);
        });
    }

    void AskLeave() => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternB.MessageContent
    {
        Title = Localization.Get(Text.GuildLeave),
        Content = Localization.Get(Text.GuildLeaveQuestion),
        CancelBtnString = Localization.Get(Text.Cancel),
        ConfirmBtnString = Localization.Get(Text.GuildLeave),
        Confirm_OnClick = Leave,
    }, clickBGClose: true);

    // The guild is left only when the server agreed; a refusal keeps it and says why.
    void Leave()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildQuit, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (GuildService.IsError(Serializer.Deserialize<GuildQuitACK>(cmd.Data ?? []).errorMsg)) return;
            UserData.instance.QuitGuild();
            if (IsAlive(this)) Refresh();
        });
    }
}
