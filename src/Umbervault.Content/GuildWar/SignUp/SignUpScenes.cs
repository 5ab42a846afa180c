/*
 * Puts a guild master's sign-up on screen with made-up data, one scene for each of its screens.
 * Every scene hands Build an action on the war window; Build first prepares the shared player data
 * (sign-in, guild, master's rank, open sign-up phase), then makes the UI roots and passes the
 * action to a GuildWarStand. The tier chooser and the team scenes move the window by its state
 * machine, the latter through ToTeam, which also fills the model. The squad scene leaves the state
 * machine alone and gives its panel a made-up answer.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Content.GuildWar.SignUp;

/// <summary>
/// The development scenes of the war team, each on one screen of a guild master's sign-up: "guildwar-tiers" (the
/// tier chooser), "guildwar-team", "guildwar-attackers" and "guildwar-defenders" (a team half placed) and
/// "guildwar-squads" (the filed squad).
/// </summary>
public static class SignUpScenes
{
    [SceneBuilder("guildwar-tiers", Development = true)]
    static void Tiers() => Build(window => window.fsm!.PerformTransition((int)GuildWarStateID.Arena));

    [SceneBuilder("guildwar-team", Development = true)]
    static void Team() => Build(window => ToTeam(window, GuildWarStateID.TeamEdit));

    [SceneBuilder("guildwar-attackers", Development = true)]
    static void Attackers() => Build(window => ToTeam(window, GuildWarStateID.AttackerEdit));

    [SceneBuilder("guildwar-defenders", Development = true)]
    static void Defenders() => Build(window => ToTeam(window, GuildWarStateID.DefenderEdit));

    [SceneBuilder("guildwar-squads", Development = true)]
    static void Squads() => Build(window =>
    {
        if (window.view?.teamBrowseView is not { } squads) return;
        // The panel's template leaves it inactive, so it has to be shown here by hand.
        squads.Show(true);
        squads.SetTeamData(Squad());
    });

    // The smallest tier, a few attackers placed and one defender in the first section.
    static void ToTeam(GuildWarController window, GuildWarStateID screen)
    {
        // The list pattern matches neither null nor an empty table, so without a model or a tier
        // the method ends before any transition.
        if (window.model is not { } model || StaticTableData.instance.GetGuildWarCompetitionSettingList() is not [var tier, ..]) return;
        window.fsm!.PerformTransition((int)GuildWarStateID.Arena);
        // The tier goes into the model before the team screen is entered; the attacker limit and
        // the sections are read only after both steps.
        model.SetGuildWarCompetitionSetting(tier);
        window.fsm.PerformTransition((int)GuildWarStateID.TeamEdit);
        var bench = model.notConfiguredMembers ?? [];
        // One attacker place stays free: a limit of 5 moves four members, a limit of 1 moves none.
        // The ToList copy is needed because the body removes from the bench, which a running
        // foreach over it would not allow.
        foreach (var member in bench.Take(model.attackerMaxCount - 1).ToList())
        {
            bench.Remove(member);
            model.attackerMembers.Add(member);
        }
        // The defender comes from those still on the bench, so nobody is placed twice; both counts
        // are checked because index 0 is used on each list.
        if (bench.Count > 0 && model.battleSections.Count > 0)
        {
            model.battleSections[0].defenderList.Add(bench[0]);
            bench.RemoveAt(0);
        }
        // An editor is entered only once the members are placed, so it opens on the half-filled
        // team. The team screen is already current and is not entered again.
        if (screen != GuildWarStateID.TeamEdit) window.fsm.PerformTransition((int)screen);
    }

    static GetGuildBattleSquadACK Squad()
    {
        var members = UserData.instance.GetGuildMembers() ?? [];
        var squad = new GetGuildBattleSquadACK { battleFormationId = GuildWarModel.DefaultFormation };
        squad.attackers.AddRange(members.Take(3).Select(m => Role(m, GuildBattle.Attack)));
        for (int section = 1; section <= 3; section++)
        {
            var filed = new BattleSection { sectionId = section };
            // Sections 1, 2 and 3 take members 3, 4 and 5, just after the three attackers. A
            // shorter list repeats its last member: with four, all three sections get member 3.
            filed.defenderList.Add(Role(members[Math.Min(members.Count - 1, 2 + section)], GuildBattle.Defend));
            squad.defendSections.Add(filed);
        }
        return squad;
    }

    /// <summary>
    /// Builds a new member with the given role, so the entries of the player's guild list keep
    /// their own.
    /// </summary>
    static GuildMember Role(GuildMember member, GuildBattle role) => new()
    {
        userId = member.userId, userName = member.userName, exp = member.exp, rank = member.rank, guildMemberRank = member.guildMemberRank, guildBattle = role,
    };

    static void Build(Action<GuildWarController> screen)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        WarShowcase.JoinGuild();
        // Follows JoinGuild, which puts the guild and its members into the player data this lookup
        // reads.
        if (UserData.instance.GetMyGuildMember() is { } me) me.guildMemberRank = GuildMemberRank.Master;
        WarShowcase.Phase(GuildBattleStatus.ApplicationAccepting, 5_400);
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new Engine.Scene.SceneObject("Guild War Stand").AddComponent<GuildWarStand>().Begin(ui.Transform, screen);
    }
}
