using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Window;

namespace Umbervault.Content.Guild;

/// <summary>Keeps the guild window open in a development scene with made-up records; closing it opens a fresh one.</summary>
public sealed class GuildStand : Component
{
    public enum Page { Own, Search, Create }

    [NonSerialized] Transform? parent;
    [NonSerialized] Page page;
    [NonSerialized] GuildWindowController? window;

    public void Begin(Transform uiRoot, Page first)
    {
        parent = uiRoot;
        page = first;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        var player = UserData.instance;
        window = ResourceService.CreateSceneObject(MainGameView.GuildPath, parent, true)?.GetComponent<GuildWindowController>();
        if (window is null)
        {
            Log.Error("The guild window's template is missing");
            return;
        }
        window.loadOnStart = false;
        window.SetCloseAction(Close);
        var own = player.userAccountInfo?.userID ?? "showcase";
        var members = GuildShowcase.Members(own, player.GetUserName() is { Length: > 0 } name ? name : "You");
        if (page == Page.Own)
        {
            player.SetGuildData(GuildShowcase.First());
            player.SetGuildMembers(members);
            window.ShowGuild(GuildShowcase.First(), members, own: true);
        }
        else
        {
            window.ShowGuilds(GuildShowcase.List());
            if (page == Page.Create) window.OpenCreate();
        }
    }

    void Close()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!.SceneObject);
        Invoke(nameof(Open), 0.5f);
    }
}
