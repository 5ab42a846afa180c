/*
 * Shows the arena lobby's panels with sample data and no server. Each scene asks Panel for its
 * view, fills it through the view's own setters and activates it last. Panel prepares what the
 * views rely on, and the scene stays without a panel if that fails. MadeTeam and Member make the
 * messages that the setters take.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Status = Umbervault.Protocol.Messages.Notices.Team.Status;

namespace Umbervault.Content.Arena;

/// <summary>
/// The development scenes "arena-teams" and "arena-room": the lobby's two panels over the dungeon, filled with
/// made-up teams the server would have sent (the list with a waiting, a full and a fighting team; a matched room
/// with both sides and the search countdown).
/// </summary>
public static class ArenaLobbyScenes
{
    [SceneBuilder("arena-teams", Development = true)]
    static void Teams()
    {
        if (Panel<ArenaRoomListView>(ArenaRoomListView.PrefabPath) is not { } view) return;
        // With the team limit of 3 that Panel sets, these are one team with free places and two
        // with none.
        view.SetRoomList([MadeTeam("Lord Murkgnash", 1, Status.Waiting, 4), MadeTeam("Grimclaw", 3, Status.Ready, 7), MadeTeam("Madam Grimhook", 3, Status.Battle, 10)], true);
        view.SetHonor("0/100");
        view.SceneObject.SetActive(true);
    }

    [SceneBuilder("arena-room", Development = true)]
    static void Room()
    {
        if (Panel<ArenaRoomView>(ArenaRoomView.PrefabPath) is not { } view) return;
        view.SetLeftTeam(MadeTeam("Keeper Ashvein", 3, Status.Searching, 4, "The Damp Cellar", 2), [Member("Keeper Ashvein", 120003, 360), Member("Cryptgrin", 120001, 1741, 130503), Member("Madam Grimhook", 120005, 759, 130302)]);
        view.SetRightTeam(MadeTeam("Sir Rotfang", 3, Status.Battle, 9, "The Gnawing Pit", 5), [Member("Sir Rotfang", 120010, 1200, 130201), Member("Bileworth", 120003, 640), Member("Old Cinders", 120001, 980, 130503)]);
        // The start button is shown but may not be pressed, together with a running countdown, as
        // during a search.
        view.SetStartBattleButtonVisible(true);
        view.SetCanStartBattle(false);
        view.UpdateCountDownTime("42s");
        view.CountDownVisible(true);
        view.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Returns null when the development assets don't load, when nothing is created from the path,
    /// or when the created object lacks a T. The sign-in, both UI roots and the static team limit
    /// come before the panel is created, so they are in place when its components come to life.
    /// </summary>
    static T? Panel<T>(string path) where T : Component
    {
        if (!DevelopmentAssets.Load()) return null;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        ArenaRoomList.arenaTeamMaxCount = 3;
        return ResourceService.CreateSceneObject(path, ui.Transform, true)?.GetComponent<T>();
    }

    /// <summary>
    /// The leader's name doubles as team id and leader id, so two teams in one list need different
    /// leaders. Member uses its name as user id, which makes the member of the same name the
    /// leader. Experience follows rank: rank 4 gives 6000.
    /// </summary>
    static Team MadeTeam(string leader, int members, Team.Status status, int rank, string guild = "The Damp Cellar", int flag = 2) => new()
    {
        teamId = leader, leaderId = leader, leaderName = leader, memberCount = members, status = status, leaderRank = rank,
        leaderExp = 1500 * rank, guildName = guild, guildExp = 4000, portrait = flag,
    };

    /// <summary>
    /// Each member brings 8 of the given troop and 4 of 130503; passing 130503 itself gives two
    /// entries with the same id, not one of 12.
    /// </summary>
    static TeamMember Member(string name, long devil, int power, long troop = 130307)
    {
        var member = new TeamMember { userId = name, userName = name, power = power, userDevil = new UserDevil { devilId = devil, level = 1 } };
        member.userBattleHybrid.Add(new UserHybrid { hybridId = troop, level = 1, count = 8 });
        member.userBattleHybrid.Add(new UserHybrid { hybridId = 130503, level = 1, count = 4 });
        return member;
    }
}
