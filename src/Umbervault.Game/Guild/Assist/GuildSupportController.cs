using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Assist;

/// <summary>
/// The assistance panel: the guild's open requests for help and one button that helps them all. Over the home it
/// asks the server for the list itself and answers its buttons; the guild window opens it with the list it already
/// asked for, and the window's assistance screen answers the buttons.
/// </summary>
public sealed class GuildSupportController : Component, IFeatureWindow, IKeptPage
{
    public SupportView? view;

    [NonSerialized] GuildLevelEffectSetting? guildLevelEffectSetting;
    [NonSerialized] GuildAltarLevelSetting? guildAltarLevelSetting;
    [NonSerialized] GetGuildAssistRequestACK? getGuildAssistRequestACK;
    [NonSerialized] Action? closeAction;
    [NonSerialized] bool given;

    /// <summary>The panel under <paramref name="parent"/>; with a list it shows that one, else it asks the server.</summary>
    public static GuildSupportController? Open(Transform? parent, GetGuildAssistRequestACK? list, Action close)
    {
        if (TemplateAssets.Load(MainGameView.GuildSupportPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<GuildSupportController>() ?? window.AddComponent<GuildSupportController>();
        controller.Initial(close);
        if (list is not null) controller.Show(list);
        return controller;
    }

    /// <summary>The panel under <paramref name="parent"/> asking nothing of the server: whoever opened it gives it its list.</summary>
    public static GuildSupportController? Make(Transform? parent, Action close)
    {
        if (Open(parent, null, close) is not { } controller) return null;
        controller.given = true;
        return controller;
    }

    public void Initial(Action close) => closeAction = close;

    void IFeatureWindow.SetCloseAction(Action close) => Initial(close);

    protected override void OnCreate()
    {
        view ??= GetComponent<SupportView>();
        view?.AddNotify(OnNotification);
        FindRows();
    }

    protected override void OnStart()
    {
        if (given) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildAssistRequest, null, BrowseSupportACK);
    }

    // The daily maximum and the honor per help come from the level of the player's guild altar.
    void FindRows()
    {
        var tables = StaticTableData.instance;
        guildLevelEffectSetting = null;
        guildAltarLevelSetting = null;
        if (UserData.instance.GetUserArchitectures().Find(a => a.BuildingID == BuildingUnitID.GuildRoom) is not { } altar) return;
        guildLevelEffectSetting = tables.GetGuildLevelEffectSetting(altar.LV);
        guildAltarLevelSetting = tables.GetGuildAltarLevelSetting(altar.LV);
    }

    void BrowseSupportACK(Command cmd)
    {
        NetworkLoading.instance?.Show(false);
        if (!IsAlive(this)) return;
        getGuildAssistRequestACK = Serializer.Deserialize<GetGuildAssistRequestACK>(cmd.Data ?? []);
        if (guildLevelEffectSetting is null) return;
        Fill(getGuildAssistRequestACK);
        NotificationReadService.SetNotificationRead(NotificationType.GuildAssist);
    }

    /// <summary>Shows a list asked for elsewhere; without the altar's table row the panel stays empty.</summary>
    public void Show(GetGuildAssistRequestACK list)
    {
        given = true;
        getGuildAssistRequestACK = list;
        if (guildLevelEffectSetting is not null) Fill(list);
        else view?.ClearSupportDatas();
    }

    // In the guild window the panel is kept for the window's life: leaving hides it and lets go of its list and
    // table rows, coming back looks the rows up again and shows the list the guild's page has just asked for.
    void IKeptPage.Show() => ((IKeptPage)this).Show(null);

    void IKeptPage.Show(object? message)
    {
        SceneObject.SetActive(true);
        FindRows();
        if (GuildPages.AssistRequests(message) is { } list) Show(list);
        else view?.ClearSupportDatas();
    }

    void IKeptPage.Hide()
    {
        getGuildAssistRequestACK = null;
        guildLevelEffectSetting = null;
        guildAltarLevelSetting = null;
        SceneObject.SetActive(false);
    }

    void Fill(GetGuildAssistRequestACK list)
    {
        view?.SetHonorLabel(list.dailyGainHonor, guildLevelEffectSetting!.dailyMaxHelpHonor);
        view?.SetSupportDatas(list.requests);
    }

    protected override void OnUpdate()
    {
        if (getGuildAssistRequestACK is { } held) view?.SetTimeLabel(held.dailyRefreshTime - UserData.instance.ServerTimeMillisecond);
    }

    protected override void OnDestroy() => view?.RemoveNotify(OnNotification);

    // Inside the guild window the window's assistance screen answers the buttons; over the home the panel does.
    void OnNotification(object? sender, EventArgs e)
    {
        if (view?.window is not null) return;
        switch (GuildEventArgs.GetGuildEventArgs(e))
        {
            case GuildEventArgs.Action.SupportOthersClick: SupportOthers(); break;
            case GuildEventArgs.Action.ReturnClick: Close(); break;
        }
    }

    public void SupportOthers() => SupportHelpAll.Run(getGuildAssistRequestACK, guildLevelEffectSetting, guildAltarLevelSetting, view);

    public void Close() => closeAction?.Invoke();
}
