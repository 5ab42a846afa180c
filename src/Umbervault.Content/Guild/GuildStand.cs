/*
 * Runs the guild window in a loop for a development scene. Begin stores the parent and the page
 * and schedules Open, which fills the player's records, creates the window and schedules Show,
 * which brings up the chosen page. Closing the window destroys it and schedules Open again with
 * the same page, so the records are also made afresh each round.
 */
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Content.Guild;

/// <summary>Keeps the guild window open in a development scene on made-up records; closing it opens a fresh one.</summary>
public sealed class GuildStand : Component
{
    public enum Page { Own, Search, Create, Members, Applicants, Manage }

    [NonSerialized] Transform? parent;
    [NonSerialized] Page page;
    [NonSerialized] GuildMainController? window;

    public void Begin(Transform uiRoot, Page first)
    {
        // Open reads both fields when its delay is over, so they are set before it is scheduled.
        parent = uiRoot;
        page = first;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        var player = UserData.instance;
        var own = player.userAccountInfo?.userID ?? "showcase";
        var members = GuildShowcase.Members(own, player.GetUserName() is { Length: > 0 } name ? name : "You");
        // These four pages need a player in a guild; Search and Create need one without, so any
        // guild left in the player's data is dropped. This happens before the window exists, so it
        // finds the records in place.
        if (page is Page.Own or Page.Members or Page.Applicants or Page.Manage)
        {
            player.SetGuildData(GuildShowcase.First());
            player.SetGuildMembers(members);
        }
        else player.QuitGuild();
        window = ResourceService.CreateSceneObject(MainGameView.GuildPath, parent, true)?.GetComponent<GuildMainController>();
        // Covers both a missing template and one without the controller; nothing is scheduled
        // after this, so the loop ends here.
        if (window is null)
        {
            Log.Error("The guild window's template is missing");
            return;
        }
        window.startOnStart = false;
        window.SetCloseAction(Close);
        Invoke(nameof(Show), 0.05f);
    }

    // The screens that ask the server on entry are shown from the made-up answers instead.
    void Show()
    {
        var members = UserData.instance.GetGuildMembers() ?? [];
        // The window may have been closed or destroyed during the delay before Show.
        if (!EngineObject.IsAlive(window) || window!.view is not { } view) return;
        switch (page)
        {
            case Page.Search:
                view.joinView?.Show(true);
                // Each protocol record is wrapped in the join list's own GuildData, a different
                // type of the same name.
                view.joinView?.SetGuildList([.. GuildShowcase.List().Select(g => new Game.Guild.Join.GuildData(g))]);
                view.joinView?.SetLanguageFilter(0);
                break;
            case Page.Manage:
                GuildManageStand.Show(view.Transform, members);
                break;
            case Page.Applicants:
                view.checkGuildMemberView?.Show(true);
                view.checkGuildMemberView?.Open(Game.Guild.Applicants.Check.Sorted(GuildShowcase.Applicants()));
                break;
            default:
                // The state machine has to be set up before a transition; Own asks for none and
                // stays in the state it starts with.
                window.initFSM();
                if (page == Page.Create) window.PerformTransition(StateID.Create);
                if (page == Page.Members) window.PerformTransition(StateID.Member);
                break;
        }
    }

    void Close()
    {
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!.SceneObject);
        Invoke(nameof(Open), 0.5f);
    }
}
