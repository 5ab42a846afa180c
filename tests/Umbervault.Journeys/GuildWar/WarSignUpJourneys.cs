/*
 * Takes a guild master through the whole sign-up in a running game: a refused tier, an accepted
 * one, the attackers, the defenders and the final application. The test founds a guild, fills it
 * to seven members and then follows the window from the main view to the tiers, the team page and
 * its two edit pages, coming back to the team page after each. Taps go to the screen, while the
 * window's model tells when a placement has counted. FirstCard supplies the next unplaced member
 * for both edit pages.
 */
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.GuildWar.SignUp;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The master of a founded guild picks a war tier, fills both teams and signs the guild up.</summary>
public sealed class WarSignUpJourneys
{
    [Fact]
    public void A_master_is_refused_a_tier_too_large_fills_both_teams_of_a_smaller_one_and_signs_the_guild_up() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        // The guild must exist before the operator can fill it, and the relaunch after that loads
        // the new members into the game.
        game.FoundGuild("Damp Banner");
        // Six computer members make seven: enough for the smallest tier with one to spare, too few for the next.
        Assert.Equal(6, game.Operator.FillGuildAsync(me, 6).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();

        game.OpenWar();
        var view = WarWindowSteps.Window!.view!;
        var main = view.warMainView!;
        game.Until(() => main.signUpButton!.SceneObject.ActiveInHierarchy, "the sign-up button").Snap("sign-up");
        game.Tap(main.signUpButton!.SceneObject).Until(() => view.arenaView is { SceneObject.ActiveInHierarchy: true } a && a.guildWarCompetitionButtons.Count > 1, "the tiers").Frames(10).Snap("tiers");
        var tiers = view.arenaView!.guildWarCompetitionButtons;
        // The first tier asking for more than the seven members. The refusal must leave the tier
        // list open, since the next tap picks from the same buttons.
        game.Tap(tiers.First(t => t.guildWarCompetitionSetting!.participantCount > 7).button!.SceneObject)
            .UntilDisplays(Localization.Get(Text.GuildWarTooFewMembers)).Snap("too-large").Tap(Localization.Get(Text.Ok)).Frames(10);
        Assert.True(view.arenaView.SceneObject.ActiveInHierarchy);
        game.Tap(tiers.First(t => t.guildWarCompetitionSetting!.participantCount <= 7).button!.SceneObject)
            .Until(() => view.teamEditView is { SceneObject.ActiveInHierarchy: true }, "the team").Frames(10).Snap("team");
        var team = view.teamEditView!;
        var model = WarWindowSteps.Window.model!;

        game.Tap(team.attackEditButton!.SceneObject).Until(() => view.attackerEditView is { SceneObject.ActiveInHierarchy: true }, "the attackers").Frames(10);
        var attack = view.attackerEditView!;
        // The count is read before each tap and the wait ends only when it has grown, so one tap
        // places one attacker and the next search for a card sees the updated list. The loop stops
        // exactly at the tier's maximum.
        while (model.attackerMembers.Count < model.attackerMaxCount)
        {
            int placed = model.attackerMembers.Count;
            game.Tap(FirstCard(attack.notConfiguredGrid!)).Until(() => model.attackerMembers.Count > placed, "an attacker placed").Frames(5);
        }
        game.Snap("attackers");
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.FirstRowsAlike("attackers", attack.notConfiguredGrid!, attack.attackerGrid!)]);
        // The team is full, but an unplaced member must remain to be tapped, which is why the
        // guild has more members than the tier needs. The count checked below shows that the
        // refused tap placed nobody.
        game.Tap(FirstCard(attack.notConfiguredGrid!)).UntilDisplays(Localization.Get(Text.GuildWarTeamFull)).Frames(5).Snap("team-full");
        // The refusal stands inside the window clear of the lists' headings and of every member listed.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.TipsClearAtEveryShape(game, "team-full")]);
        Assert.Equal(model.attackerMaxCount, model.attackerMembers.Count);
        game.Frames(120).Tap(attack.settingButton!.SceneObject).Until(() => team.SceneObject.ActiveInHierarchy, "the team again").Frames(10);

        game.Tap(team.defenseEditButton!.SceneObject).Until(() => view.defenderEditView is { SceneObject.ActiveInHierarchy: true }, "the defenders").Frames(10);
        var defend = view.defenderEditView!;
        // A section has to be chosen before a member is tapped, since the defender goes to the
        // chosen one. One defender is placed in each section, and the total over all sections
        // tells when the tap has counted.
        foreach (var section in defend.guildWarFormationView!.guildWarSections)
        {
            game.Tap(section.sectionButton!.SceneObject).Frames(5);
            int placed = model.GetTotalDefenderCount();
            game.Tap(FirstCard(defend.notConfiguredGrid!)).Until(() => model.GetTotalDefenderCount() > placed, "a defender placed").Frames(5);
        }
        game.Snap("defenders");
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.FirstRowsAlike("defenders", defend.notConfiguredGrid!, defend.defenderGrid!)]);
        // Checked before leaving the page: one defender in each section must be enough for the
        // model to call the defence ready.
        Assert.True(model.IsDefenseTeamReady());
        game.Tap(defend.settingButton!.SceneObject).Until(() => team.SceneObject.ActiveInHierarchy, "the team again").Frames(10);

        // Both the main view and its applied panel must be showing, so the wait lasts until the
        // team page has given way and the sign-up has been taken in.
        game.Tap(team.signUpButton!.SceneObject)
            .Until(() => main.SceneObject.ActiveInHierarchy && main.signUpRoot!.ActiveInHierarchy, "the guild shown as applied").Settle().Frames(20).Snap("applied");
        Assert.False(main.signUpButton.SceneObject.ActiveInHierarchy);
        game.CloseWar(main.backButton!.SceneObject);
    });

    /// <summary>
    /// Takes the grid's children in their order, skips inactive ones and those without a member
    /// card, and returns the first card's background as the object to tap. It throws when no card
    /// is left, so callers need at least one unplaced member.
    /// </summary>
    static SceneObject FirstCard(Engine.Widgets.Grid grid) =>
        grid.Transform.Children.Select(c => c.SceneObject).Where(c => c.ActiveSelf).Select(c => c.GetComponent<EditorMemberItemView>()).OfType<EditorMemberItemView>().First().bg!.SceneObject;
}
