using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// Another guild's information, member list and rank-rights table as the screens outside the guild window open
/// them (the leaderboards, a letter in the mailbox): fetched by the guild's id, stacked in that order above the
/// owner's window, closed from the top, and heard by the owner's listener. With <paramref name="beside"/> the
/// information and member panels go next to the window, under its parent; the rights table always goes inside it.
/// The information and member panels are made from the owner's own templates when it has them, else from the
/// guild window's.
/// </summary>
public sealed class ForeignGuildPanels(BaseComponet owner, EventHandler listener, bool beside, InfoMainView? infoTemplate = null, MemberView? memberTemplate = null)
{
    public InfoMainView? info;
    public MemberView? members;
    public AuthorityView? authority;

    /// <summary>The guild whose information is on show, or empty.</summary>
    public string guildId = "";

    Transform? PanelParent => beside ? Window.Parent ?? Window : Window;

    /// <summary>
    /// The window the owner belongs to, the last object above it before the interface's own layers. The panels go on
    /// the window, not on the owner itself: a leaderboard tab stands below its window's title and lays out what it
    /// holds, and would push a full-size panel half off the screen.
    /// </summary>
    Transform Window
    {
        get
        {
            var window = owner.Transform;
            var root = UIMgr.instance.uiRoot;
            while (window.Parent is { } parent && parent != root && parent.Parent != root && parent.Parent is not null) window = parent;
            return window;
        }
    }

    /// <summary>
    /// 19001, then the information panel of a foreign guild (no own-guild controls) in place of any guild panel
    /// on show; an answer that finds the owner gone only takes the overlay down.
    /// </summary>
    public void ShowInfo(string id, Action<GuildData>? answered = null)
    {
        if (id.Length == 0) return;
        NetworkLoading.instance?.Show(true);
        GuildService.GetAssignationGuildData(id, answer =>
        {
            NetworkLoading.instance?.Show(false);
            if (!EngineObject.IsAlive(owner) || Serializer.Deserialize<GetGuildDataACK>(answer.Data ?? []).guildData is not { } guild) return;
            answered?.Invoke(guild);
            // The new page takes the place of every panel on show: closing only the topmost would leave a page
            // under a member list untracked, on screen with no way to close it.
            CloseAll();
            info = Open(GuildMainView.InfoMainPath, infoTemplate, PanelParent, view =>
            {
                view.UpdateView(guild, null);
                view.ShowOwnHalls(false);
            });
            if (info is not null) guildId = id;
        });
    }

    /// <summary>19002, then the member list over the information panel, which stays open: no row menu, no mail to all.</summary>
    public void ShowMembers(string id)
    {
        if (id.Length == 0) return;
        NetworkLoading.instance?.Show(true);
        GuildService.GetAssignationGuildMember(id, answer =>
        {
            NetworkLoading.instance?.Show(false);
            if (!EngineObject.IsAlive(owner)) return;
            var list = Serializer.Deserialize<GetGuildMemberACK>(answer.Data ?? []).guildMemberList;
            // A second tap on the members while the first list stands answers with a fresh list in its place.
            if (EngineObject.IsAlive(authority)) Close(ref authority);
            if (EngineObject.IsAlive(members)) Close(ref members);
            members = Open(GuildMainView.MemberPath, memberTemplate, PanelParent, view => view.Open(list, null, false));
        });
    }

    /// <summary>
    /// The rank-rights table, inside the owner's window and above it and the member list it was opened from. One
    /// table at a time: a second tap while it stands leaves it as it is, so one way back closes it.
    /// </summary>
    public void ShowAuthority()
    {
        if (EngineObject.IsAlive(authority)) return;
        if (ResourceService.CreateSceneObject(GuildMainView.AuthorityPath, null, true) is not { } made) return;
        UIMgr.AddViewToUIChild(made, Window);
        UiTools.BringAbove(made, Topmost() ?? Window.SceneObject);
        authority = Track<AuthorityView>(made, view => view.Show(true));
    }

    /// <summary>Closes exactly one panel, the topmost: the rights table, else the member list, else the information.</summary>
    public void CloseTop()
    {
        if (EngineObject.IsAlive(authority)) Close(ref authority);
        else if (EngineObject.IsAlive(members)) Close(ref members);
        else if (EngineObject.IsAlive(info))
        {
            Close(ref info);
            guildId = "";
        }
    }

    /// <summary>Every panel, for an owner that goes: those beside it would otherwise outlive it.</summary>
    public void CloseAll()
    {
        while (EngineObject.IsAlive(info) || EngineObject.IsAlive(members) || EngineObject.IsAlive(authority)) CloseTop();
    }

    /// <summary>
    /// The panels' own buttons: members, rights, and the three ways back. False for anything else, which the owner
    /// handles as before.
    /// </summary>
    public bool Handle(EventArgs e)
    {
        switch (GuildEventArgs.GetGuildEventArgs(e))
        {
            case GuildEventArgs.Action.MemberClick:
                ShowMembers(guildId);
                return true;
            case GuildEventArgs.Action.AuthorityClick:
                ShowAuthority();
                return true;
            case GuildEventArgs.Action.AuthorityBackClick or GuildEventArgs.Action.InfoMainClose or GuildEventArgs.Action.MemberColse:
                CloseTop();
                return true;
            default:
                return false;
        }
    }

    T? Open<T>(string path, T? template, Transform? parent, Action<T> fill) where T : BaseComponet
    {
        var made = template is not null ? ResourceService.CreateSceneObject(template.SceneObject, parent, true) : ResourceService.CreateSceneObject(path, parent, true);
        if (made is null) return null;
        // A template kept in a scene waits hidden; its copy shows.
        made.SetActive(true);
        // Above the owner and above whatever guild panel is already open beside it.
        UiTools.BringAbove(made, Topmost() ?? Window.SceneObject);
        return Track(made, fill);
    }

    // The panel's view, filled and heard; a made object without one would stand untracked, so it goes again.
    T? Track<T>(SceneObject made, Action<T> fill) where T : BaseComponet
    {
        if (made.GetComponent<T>() is not { } view)
        {
            Log.Error("The guild panel " + made.Name + " has no " + typeof(T).Name);
            SceneObject.Destroy(made);
            return null;
        }
        fill(view);
        view.AddNotify(listener);
        return view;
    }

    SceneObject? Topmost() =>
        EngineObject.IsAlive(members) ? members!.SceneObject : EngineObject.IsAlive(info) ? info!.SceneObject : null;

    void Close<T>(ref T? panel) where T : BaseComponet
    {
        panel!.RemoveNotify(listener);
        SceneObject.Destroy(panel.SceneObject);
        panel = null;
    }
}
