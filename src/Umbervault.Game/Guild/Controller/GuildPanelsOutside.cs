using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// Another guild's page, members and rank rights as other screens open them (the leaderboards): made under the
/// given parent, above it, and heard by the given listener instead of a guild window.
/// </summary>
public static class GuildPanelsOutside
{
    public static SceneObject? OpenInfo(Transform parent, GuildData guild, EventHandler listener) =>
        Open<InfoMainView>(GuildMainView.InfoMainPath, parent, listener, view => view.UpdateView(guild, null));

    public static SceneObject? OpenMembers(Transform parent, List<GuildMember> members, EventHandler listener) =>
        Open<MemberView>(GuildMainView.MemberPath, parent, listener, view => view.Open(members, null, false));

    public static SceneObject? OpenAuthority(Transform parent, EventHandler listener) =>
        Open<AuthorityView>(GuildMainView.AuthorityPath, parent, listener, view => view.Show(true));

    static SceneObject? Open<T>(string path, Transform parent, EventHandler listener, Action<T> fill) where T : BaseComponet
    {
        if (ResourceService.CreateSceneObject(path, parent, true) is not { } made) return null;
        UiTools.BringAbove(made, parent.SceneObject);
        if (made.GetComponent<T>() is { } view)
        {
            fill(view);
            view.AddNotify(listener);
        }
        return made;
    }
}
