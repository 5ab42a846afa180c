using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>
/// The guild's revenge list. Tapping a post hands it to the game flow, which scouts the attacker for a revenge
/// linked to the posted battle; the flow ignores the player's own posts.
/// </summary>
public sealed class GuildRevengeController : Component, IFeatureWindow, IKeptPage
{
    public const string PanelPath = "UI/Guild/Panel_Revenge";

    public RevengeView? view;

    /// <summary>
    /// The list under <paramref name="parent"/>: the one given, else asked of the server. A chosen post goes to
    /// <paramref name="revenge"/>, or without one to the home flow as its guild revenge.
    /// </summary>
    public static GuildRevengeController? Open(Transform? parent, GetGuildRevengeListACK? list, Action close, Action<GuildRevenge>? revenge = null)
    {
        if (Make(parent, close, revenge) is not { } controller) return null;
        if (list is not null) controller.Show(list);
        else controller.Load();
        return controller;
    }

    /// <summary>The list under <paramref name="parent"/> with no rows yet and nothing asked: whoever opened it fills it.</summary>
    public static GuildRevengeController? Make(Transform? parent, Action close, Action<GuildRevenge>? revenge = null)
    {
        if (TemplateAssets.Load(PanelPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<GuildRevengeController>() ?? window.AddComponent<GuildRevengeController>();
        controller.SetCloseAction(close);
        controller.SetRevengeAction(revenge ?? ToFlow);
        return controller;
    }

    static void ToFlow(GuildRevenge post) => MainGameView.instance?.Raise(NormalEventArgs.Action.GuildRevenge, post);

    public void SetCloseAction(Action close)
    {
        if (View() is { } shown) shown.onClose = close;
    }

    public void SetRevengeAction(Action<GuildRevenge> revenge)
    {
        if (View() is { } shown) shown.onRevenge = revenge;
    }

    RevengeView? View() => view ??= GetComponent<RevengeView>();

    /// <summary>Asks the server for the list (12021) and shows it.</summary>
    public void Load()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildRevengeList, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (IsAlive(this)) Show(Serializer.Deserialize<GetGuildRevengeListACK>(cmd.Data ?? []));
        });
    }

    public void Show(GetGuildRevengeListACK list)
    {
        View()?.SetRevengeDatas(list.guildRevenges);
        NotificationReadService.SetNotificationRead(NotificationType.GuildRevenge);
    }

    // In the guild window the list is kept for the window's life: coming back with a list shows that one, coming
    // back without one shows the rows as they were; either way the posts count as seen.
    void IKeptPage.Show() => ((IKeptPage)this).Show(null);

    void IKeptPage.Show(object? message)
    {
        SceneObject.SetActive(true);
        if (GuildPages.RevengeList(message) is { } list) Show(list);
        else NotificationReadService.SetNotificationRead(NotificationType.GuildRevenge);
    }

    void IKeptPage.Hide() => SceneObject.SetActive(false);
}
