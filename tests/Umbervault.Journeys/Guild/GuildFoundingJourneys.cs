/*
 * Plays a guild's whole life in one journey: founding, applicants, ranks, a letter to all, the
 * handover, settings, a restart and leaving. The order matters, since the two applicants taken in
 * become the members who are promoted, expelled or made master, and the settings are then changed
 * by a player who is no longer master. After nearly every tap the journey waits until UserData or
 * the rows on screen show the result, because the next step builds on it. OpenGuildHall and
 * Showing come from GuildJourneys, and LeavesClear checks that an opened menu hides nothing the
 * player needs to read.
 */
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Applicants;
using Umbervault.Game.Guild.Choosers;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Create;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Guild.Tour;
using Umbervault.Protocol.Messages.Guild;
using static Umbervault.Journeys.Guild.GuildJourneys;

namespace Umbervault.Journeys.Guild;

/// <summary>Founding a guild, running it with computer applicants, and leaving it.</summary>
public sealed class GuildFoundingJourneys
{
    [Fact]
    public void A_founded_guild_takes_in_applicants_ranks_expels_writes_to_and_hands_over_keeps_its_settings_over_a_restart_and_can_be_left() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        // Founding and the later rename both take jewels, so the player gets a supply before the
        // relaunch.
        Assert.True(game.Operator.GrantAsync(me, Protocol.Messages.Player.Resource.ResourceType.Jewel, 800).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.createGuildButton!.SceneObject).Until(Showing<CreateView>, "the founding page").Frames(10);
        var create = SceneObject.FindObjectOfType<CreateView>()!;
        // The mark for the price: the count must still equal this after every refusal and lie
        // below it once the guild is founded.
        int jewels = UserData.instance.userOwnedResources!.jewels!.value;
        // The name is still empty at this tap. Each refusal opens a message that has to be closed
        // with Ok before the page can be used again.
        game.Tap(create.createButton!.SceneObject).UntilDisplays(Localization.Get(Text.GuildNameEmpty)).Snap("nameless").Tap(Localization.Get(Text.Ok)).Frames(10);
        // A banned word is refused on the spot, a computer guild's name by the server; neither costs anything.
        game.Tap(create.guildNameInput!.SceneObject).Type("admin lair").Tap(create.createButton.SceneObject)
            .UntilDisplays(Localization.Get(Text.GuildNameRefused)).UntilDisplays("Guild Name").Snap("banned").Tap(Localization.Get(Text.Ok)).Frames(10);
        // The field keeps the refused name, and typing would add to it, so one Backspace is
        // pressed for each letter: ten for "admin lair".
        game.Tap(create.guildNameInput.SceneObject);
        for (int erased = 0; erased < "admin lair".Length; erased++) game.Press(Engine.Input.KeyCode.Backspace);
        game.Type("The Damp Cellar").Tap(create.createButton.SceneObject)
            .UntilDisplays(Localization.Get(Text.GuildErrorNameTaken)).Snap("taken").Tap(Localization.Get(Text.Ok)).Frames(10);
        Assert.Equal(jewels, UserData.instance.userOwnedResources.jewels.value);
        game.Tap(create.guildNameInput.SceneObject);
        for (int erased = 0; erased < "The Damp Cellar".Length; erased++) game.Press(Engine.Input.KeyCode.Backspace);
        // This one press on the threshold button is why the founded guild asks for 100 trophies
        // below.
        game.Type("Mildew Syndicate").Tap(create.addThresholdButton!.SceneObject).Frames(5).Snap("founding");
        // The page is as tall as what it holds: no empty band between the trophies to join and the price.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.FitsWhatItHolds(create.SceneObject, "founding")]);
        game.Tap(create.createButton.SceneObject).Until(() => GuildMainController.instance?.CurrentState == StateID.InfoMain, "the new guild's page").Frames(20).Snap("founded");
        Assert.Equal(100, UserData.instance.GetGuildData()!.guildInfo!.trophyLimitToJoin);
        Assert.True(UserData.instance.userOwnedResources.jewels.value < jewels);
        Assert.Equal(GuildMemberRank.Master, UserData.instance.GetMyGuildMember()!.guildMemberRank);
        var info = SceneObject.FindObjectOfType<InfoMainView>()!;
        Assert.Equal("Mildew Syndicate", info.guildNameLabel!.Text);

        // Applicants: two taken in, one turned away.
        game.Tap(info.checkButton!.SceneObject).Until(() => SceneObject.FindObjectsOfType<CheckGuildMemberItemView>().Count >= 3, "the applicants").Frames(20).Snap("applicants");
        // The ids are copied out of the first three rows at once, because the later steps find
        // people by id when these rows are no longer on the page.
        var rows = SceneObject.FindObjectsOfType<CheckGuildMemberItemView>();
        var (heir, taken, turned) = (rows[0].guildApplicant!.userId, rows[1].guildApplicant!.userId, rows[2].guildApplicant!.userId);
        // An applicant's row opens the menu with mail and visit only; taking someone in closes it.
        game.Tap(rows[1].BackgroundEventTrigger!.SceneObject).Until(() => SceneObject.FindObjectOfType<InteractiveView>() is { } menu && menu.SceneObject.ActiveSelf, "the applicant's menu")
            .Frames(5).Snap("applicant menu");
        var applicantMenu = SceneObject.FindObjectOfType<InteractiveView>()!;
        // The dictionary also holds the buttons hidden for this menu, so only the active ones are
        // counted.
        Assert.Equal(2, applicantMenu.guildMemberInteractiveToButton.Values.Count(b => b.ActiveSelf));
        // It opens past the applicant's words and off every row's buttons, which all stay readable beside it.
        LeavesClear(applicantMenu, [rows[1].level, rows[1].playerName, rows[1].trophies, rows[1].lastLoginTime, .. rows.SelectMany(r => new Component?[] { r.allow, r.refuse })]);
        // Each acceptance is awaited in UserData and then raises a message; Ok must close it
        // before the next row can be tapped.
        foreach (var (row, id) in new[] { (rows[0], heir), (rows[1], taken) })
            game.Tap(row.allow!.SceneObject).Until(() => UserData.instance.GetGuildMember(id) is not null, "the applicant to join").Tap(Localization.Get(Text.Ok)).Frames(10);
        // The menu is hidden and not destroyed, so the reference taken earlier can still be asked.
        Assert.False(applicantMenu.SceneObject.ActiveSelf);
        // The refusal shows as no row carrying that id any more, which also holds when the list
        // has become empty.
        game.Tap(rows[2].refuse!.SceneObject).Until(() => SceneObject.FindObjectsOfType<CheckGuildMemberItemView>().All(r => r.guildApplicant!.userId != turned), "the refusal").Frames(5);
        game.Back().Until(Showing<InfoMainView>, "the guild's page again");

        // Ranks change, one member is expelled, everyone gets a letter and the guild is handed over; the list follows each step.
        game.Tap(info.memberButton!.SceneObject).Until(() => SceneObject.FindObjectsOfType<MemberInfoView>().Count == 3, "all three members").Frames(10);
        // Searches the list at each call, so a wait on RankOf reads the row as it is now and not
        // one kept from before a change. First throws when nobody in the list has the id, so it
        // cannot be asked about an expelled member.
        MemberInfoView Row(string id) => SceneObject.FindObjectsOfType<MemberInfoView>().First(r => r.guildMember!.userId == id);
        GuildMemberRank RankOf(string id) => Row(id).guildMember!.guildMemberRank;
        // Opens the member's menu and taps one entry. It does not wait for the outcome, so each
        // caller must do that before choosing again. The active check is needed because the menu
        // object stays around while hidden.
        void Choose(string id, string label)
        {
            game.Tap(Row(id).bg!.SceneObject).Until(() => SceneObject.FindObjectOfType<InteractiveView>() is { } menu && menu.SceneObject.ActiveSelf, "the member menu").Frames(5);
            game.Tap(label);
        }
        // Opened by hand and not through Choose, so that the picture and the overlap check can be
        // made while the menu is still open.
        game.Tap(Row(taken).bg!.SceneObject).Until(() => SceneObject.FindObjectOfType<InteractiveView>() is { } menu && menu.SceneObject.ActiveSelf, "the member menu").Frames(5).Snap("menu");
        // It opens past the member's honour, leaving the name, trophies, honour and presence readable.
        LeavesClear(SceneObject.FindObjectOfType<InteractiveView>()!, Row(taken).playerNameLabel, Row(taken).trophyLabel, Row(taken).ownedHonorLabel,
            Row(taken).onlineLabel, Row(taken).lastLoginTimeLabel);
        game.Tap(Text.GuildPromote).Until(() => RankOf(taken) == GuildMemberRank.Elite, "the promotion").Frames(5).Snap("promoted");
        Choose(taken, Text.GuildDemote);
        game.Until(() => RankOf(taken) == GuildMemberRank.Member, "the demotion").Frames(5);
        // Expelling asks for confirmation, hence the Ok. The list then falls from three rows to
        // two, the player and the heir.
        Choose(taken, Text.GuildKick);
        game.Tap(Localization.Get(Text.Ok)).Until(() => SceneObject.FindObjectsOfType<MemberInfoView>().Count == 2, "the expulsion").Frames(5);

        var list = SceneObject.FindObjectOfType<MemberView>()!;
        game.Tap(list.allMailButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<Game.Social.Mail.UISendMail>() is not null, "the letter to all").Frames(5);
        var letter = SceneObject.FindObjectOfType<Game.Social.Mail.UISendMail>()!;
        game.Tap(letter.contentInput!.SceneObject).Type("Bring shovels.").Tap(letter.sendButton!.SceneObject)
            .UntilDisplays(Localization.Get(Text.MailSent)).Snap("mailed").Tap(Localization.Get(Text.Ok)).Frames(10);

        // The heir climbs one rank at a time, from Member to Elite to Vice, and is then handed the
        // guild. Waiting for each rank keeps the next choice from acting on the old one.
        Choose(heir, Text.GuildPromote);
        game.Until(() => RankOf(heir) == GuildMemberRank.Elite, "the first promotion").Frames(5);
        Choose(heir, Text.GuildPromote);
        game.Until(() => RankOf(heir) == GuildMemberRank.Vice, "the second promotion").Frames(5);
        Choose(heir, Text.GuildHandOver);
        game.Tap(Localization.Get(Text.Ok)).Until(() => RankOf(heir) == GuildMemberRank.Master, "the new master").Frames(5).Snap("handed-over");
        // The handover is an exchange: the heir becomes Master and the player drops to Vice, not
        // to plain Member.
        Assert.Equal(GuildMemberRank.Vice, UserData.instance.GetMyGuildMember()!.guildMemberRank);
        game.Back().Until(Showing<InfoMainView>, "the guild's page again");

        // Settings: language, threshold and a description with a banned word.
        game.Tap(info.languageButton!.SceneObject).Until(Showing<GuildLanguageView>, "the language chooser").Frames(10);
        // Picked by its id and not by its place in the list; the same 2 is awaited as
        // guildRegionId and compared again after the restart.
        var english = SceneObject.FindObjectsOfType<GuildLanguageItemView>().First(r => r.guildLanguageSetting!.id == 2);
        game.Tap(english.languageButton!.SceneObject).Snap("language").Tap(SceneObject.FindObjectOfType<GuildLanguageView>()!.yesButton!.SceneObject)
            .Until(() => UserData.instance.GetGuildData()!.guildInfo!.guildRegionId == 2, "the new language").Frames(5);
        game.Tap(info.thresholdButton!.SceneObject).Until(Showing<GuildJoinLimitView>, "the threshold dialog");
        var limit = SceneObject.FindObjectOfType<GuildJoinLimitView>()!;
        // The guild was founded with 100, and each press adds 100, so two presses make the 300
        // that is awaited.
        game.Tap(limit.add!.SceneObject).Tap(limit.add.SceneObject).Tap(limit.yes!.SceneObject)
            .Until(() => UserData.instance.GetGuildData()!.guildInfo!.trophyLimitToJoin == 300, "the new threshold").Frames(5);
        int before = UserData.instance.userOwnedResources!.jewels!.value;
        // Nothing is erased in this dialog: the awaited name is exactly the text typed.
        game.Tap(info.editNameButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<Game.UI.PlayerName.UISetPlayerName>() is { } d && d.SceneObject.ActiveInHierarchy, "the rename dialog").Frames(5);
        var rename = SceneObject.FindObjectOfType<Game.UI.PlayerName.UISetPlayerName>()!;
        game.Tap(rename.nameInput!.SceneObject).Type("Mould Syndicate").Tap(rename.priceConfirmButton!.SceneObject)
            .Until(() => UserData.instance.GetGuildData()!.guildInfo!.guildName == "Mould Syndicate", "the new name").Frames(5).Snap("renamed");
        Assert.True(UserData.instance.userOwnedResources.jewels.value < before);
        game.Tap(info.changeFlagButton!.SceneObject).Until(Showing<SelectFlagView>, "the flag chooser").Frames(10);
        var flag = SceneObject.FindObjectsOfType<SelectFlagItemView>().First(f => f.guildFlagSetting!.id == 4);
        game.Tap(flag.flagClickButton!.SceneObject).Tap(SceneObject.FindObjectOfType<SelectFlagView>()!.settingButton!.SceneObject)
            .Until(() => UserData.instance.GetGuildData()!.guildInfo!.guildPortraitId == 4, "the new flag").Frames(5);
        // The intent takes two taps, one to open the panel and one to choose defence. The defence
        // button appearing on the page is the sign that the choice took hold.
        game.Tap(info.notParticipateButton!.SceneObject).Until(() => info.fightExpectPanel!.ActiveInHierarchy, "the war intents").Frames(5)
            .Tap(info.fightExpectDefenseButton!.SceneObject).Until(() => info.defenceButton!.SceneObject.ActiveInHierarchy, "the intent to defend").Frames(5);
        // The newline ends the editing, so no button is tapped. The banned word comes back as one
        // star, whatever its length.
        game.Tap(info.editIntroductionButton!.SceneObject).Type("no shit heroes\n")
            .Until(() => UserData.instance.GetGuildData()!.guildInfo!.guildDescription == "no * heroes", "the starred description").Frames(5).Snap("settings");

        // After the relaunch the guild is loaded afresh, so these values show what the server kept
        // and not what the window remembered. That is why guild is read only now.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var guild = UserData.instance.GetGuildData()!.guildInfo!;
        Assert.Equal(("Mould Syndicate", 2, 4, 300, "no * heroes"), (guild.guildName, guild.guildRegionId, guild.guildPortraitId, guild.trophyLimitToJoin, guild.guildDescription));
        Assert.Equal(GuildBattle.Defend, UserData.instance.GetMyGuildMember()!.guildBattle);

        // Leaving asks first, and then the window shows the entry screen.
        OpenGuildHall(game);
        // The page is looked up again, since info belongs to the game as it ran before the
        // relaunch.
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.quitGuildButton!.SceneObject).UntilDisplays(Localization.Get(Text.GuildQuitQuestion)).Tap(Localization.Get(Text.Ok))
            .Until(() => GuildMainController.instance?.CurrentState == StateID.TourMain, "the entry screen").Frames(10).Snap("left");
        Assert.False(UserData.instance.HasGuild());
    });

    /// <summary>The open menu lies over none of the tapped row's words and buttons that show.</summary>
    static void LeavesClear(InteractiveView menu, params Component?[] row)
    {
        // Measures the menu by its background, in the same screen units as the parts it is
        // compared with.
        var box = Engine.Widgets.UiTools.ScreenRect(menu.bg!.SceneObject);
        foreach (var part in row)
        {
            // Parts that are null or not shown are passed over, so callers may list fields that a
            // given row leaves out.
            if (part is not { SceneObject.ActiveInHierarchy: true }) continue;
            var r = Engine.Widgets.UiTools.ScreenRect(part.SceneObject);
            // The smaller right edge minus the larger left edge is the shared width, negative when
            // the two lie apart; the height works the same way. Both must exceed 1 to count, so
            // edges that merely touch pass. A part from 100 to 200 and a menu from 199.5 share
            // 0.5, which is allowed; a menu from 150 shares 50 and fails if the heights overlap
            // too.
            bool over = MathF.Min(r.XMax, box.XMax) - MathF.Max(r.X, box.X) > 1 && MathF.Min(r.YMax, box.YMax) - MathF.Max(r.Y, box.Y) > 1;
            Assert.False(over, $"the menu at {box} covers the row's {part.SceneObject.Name} at {r}");
        }
    }
}
