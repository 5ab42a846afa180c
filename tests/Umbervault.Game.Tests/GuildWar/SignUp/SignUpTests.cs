/*
 * Plays the sign-up from choosing a tier through the two team editors to the submitted
 * application, by raising the events the buttons would raise. Each event passes through the
 * controller to the current state, which changes the shared model and may switch to another state;
 * the tests then read the state, the model and the panels. The constructor brings every test to
 * the tier screen. A tier of six splits into three attackers and three defenders, so the guild of
 * six just fills it.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.Tests.GuildWar.Window;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.SignUp;

/// <summary>A vice master of a guild of six in the sign-up phase, with tiers of 6 and 10 members.</summary>
public class SignUpTests : WarWindowTest
{
    static readonly GuildWarCompetitionSetting Six = new() { id = 1, participantCount = 6, iconName = "Competition_01" };
    static readonly GuildWarCompetitionSetting Ten = new() { id = 2, participantCount = 10, iconName = "Competition_02" };

    /// <summary>
    /// The members, tiers and phase are in place before the window opens. The answer that no
    /// application has been submitted is what lets the sign-up click lead to the tier screen.
    /// </summary>
    public SignUpTests()
    {
        player.SetGuildMembers([Member("boss", GuildMemberRank.Master), Member("me", GuildMemberRank.Vice),
            Member("a"), Member("b"), Member("c"), Member("d")]);
        StaticTableData.instance.SetGuildWarCompetitionSettingList([Six, Ten]);
        Phase(GuildBattleStatus.ApplicationAccepting, 300);
        Open();
        Answer(CMD_ID.GetGuildBattleApplicationSubmitStatus, new GetGuildBattleApplicationSubmitStatusACK { serverRespond = ApplicationSubmitStatus.ApplicationSubmitNotYet });
        Raise(GuildWarEventArgs.Action.SignUpClick);
    }

    /// <summary>
    /// Sends one event straight to the controller and runs a frame so that its effects are visible.
    /// A null payload is left out altogether, giving a message of one element.
    /// </summary>
    void Raise(GuildWarEventArgs.Action action, object? payload = null)
    {
        Controller.OnNotification(null, GuildWarEventArgs.CreateInstance(payload is null ? [action] : [action, payload]));
        Frames(1);
    }

    GuildWarModel Model => Controller.model!;

    /// <summary>
    /// Copies the children into a list, so a loop can go on over the cards found at the start while
    /// its clicks take cards out of the grid.
    /// </summary>
    static List<Transform> Cards(Engine.Widgets.Grid? grid) => [.. grid!.Transform.Children];

    [Fact]
    public void A_tier_too_large_is_refused_and_a_complete_team_signs_up_once_back_on_the_sign_up_screen()
    {
        Assert.Equal(GuildWarStateID.Arena, State);
        Assert.Equal(2, Panels.arenaView!.guildWarCompetitionButtons.Count);
        // Ten members are needed and the guild has six: the state stays and one message box is
        // queued.
        Raise(GuildWarEventArgs.Action.CompetitionClick, Ten);
        Assert.Equal(GuildWarStateID.Arena, State);
        Assert.Single(QueuedBoxes.All);

        Raise(GuildWarEventArgs.Action.CompetitionClick, Six);
        Assert.Equal(GuildWarStateID.TeamEdit, State);
        Assert.False(Panels.teamEditView!.signUpButton!.Enabled);

        Raise(GuildWarEventArgs.Action.AttackerEditClick);
        var bench = Cards(Panels.attackerEditView!.notConfiguredGrid);
        Assert.Equal(6, bench.Count);
        // Four cards are clicked for three places; the fourth click must change nothing, so the
        // count stays at 3/3.
        foreach (var card in bench.Take(4)) Raise(GuildWarEventArgs.Action.NotConfiguredMemberClick, card);
        Assert.Equal(3, Model.attackerMembers.Count);
        Assert.Equal("3/3", Panels.attackerEditView.memberAmountLabel!.Text);
        Raise(GuildWarEventArgs.Action.SettingConfirmClick);
        Assert.Equal(GuildWarStateID.TeamEdit, State);

        Raise(GuildWarEventArgs.Action.DefenderEditClick);
        // The section number travels as a boxed object, so the loop uses long, like the 3L in the
        // next test; an int would arrive as a different type.
        for (long section = 1; section <= 3; section++)
        {
            Raise(GuildWarEventArgs.Action.SectionClick, section);
            // The bench is read afresh each round, because the card placed before has left it. One
            // defender in each of the three sections makes the defence ready.
            Raise(GuildWarEventArgs.Action.NotConfiguredMemberClick, Cards(Panels.defenderEditView!.notConfiguredGrid)[0]);
        }
        Assert.True(Model.IsDefenseTeamReady());
        Raise(GuildWarEventArgs.Action.SettingConfirmClick);
        // The button stays off until both teams are full; filling the attackers alone is not
        // enough.
        Assert.True(Panels.teamEditView.signUpButton.Enabled);

        Raise(GuildWarEventArgs.Action.SignUpClick);
        Frames(2);
        var sent = server.Body<SubmitGuildBattleApplicationREQ>(server.Index(CMD_ID.SubmitGuildBattleApplication));
        // The first value is the id of the chosen tier, and the two counts show that both teams
        // were sent whole.
        Assert.Equal((1L, 3, 3), (sent.raceLevel, sent.attackerList.Count, sent.defendSectionList.Sum(s => s.defenderList.Count)));
        Answer(CMD_ID.SubmitGuildBattleApplication, new SubmitGuildBattleApplicationACK { serverRespond = SubmitApplicationRespond.AcceptApplication });
        Assert.Equal(GuildWarStateID.ApplicationAccepting, State);
    }

    [Fact]
    public void Coming_back_from_an_editor_keeps_the_placements_and_a_fresh_tier_clears_them()
    {
        Raise(GuildWarEventArgs.Action.CompetitionClick, Six);
        Raise(GuildWarEventArgs.Action.AttackerEditClick);
        Raise(GuildWarEventArgs.Action.NotConfiguredMemberClick, Cards(Panels.attackerEditView!.notConfiguredGrid)[0]);
        Raise(GuildWarEventArgs.Action.ReturnClick);
        Raise(GuildWarEventArgs.Action.DefenderEditClick);
        Raise(GuildWarEventArgs.Action.SectionClick, 3L);
        Raise(GuildWarEventArgs.Action.ReturnClick);
        Raise(GuildWarEventArgs.Action.DefenderEditClick);
        // The editor is entered afresh, yet it opens on section 3, the one last selected.
        Assert.Equal(3, ((DefenderEdit)Controller.fsm!.currentState!).sectionID);
        Assert.Single(Model.attackerMembers);
        Raise(GuildWarEventArgs.Action.ReturnClick);
        // The first return leaves the editor for the team screen and the second goes back to the
        // tiers. Choosing a tier there, even the same one, starts from empty teams with all six on
        // the bench.
        Raise(GuildWarEventArgs.Action.ReturnClick);
        Raise(GuildWarEventArgs.Action.CompetitionClick, Six);
        Assert.Empty(Model.attackerMembers);
        Assert.Equal(6, Model.notConfiguredMembers!.Count);
    }

    [Fact]
    public void A_member_who_left_the_guild_blocks_the_sign_up_of_a_complete_team()
    {
        Raise(GuildWarEventArgs.Action.CompetitionClick, Six);
        // The teams are filled directly in the model. Copying does not shorten the bench list, so
        // indexes 3 to 5 still name the other three members.
        Model.attackerMembers.AddRange(Model.notConfiguredMembers!.Take(3));
        for (int i = 0; i < 3; i++) Model.battleSections[i].defenderList.Add(Model.notConfiguredMembers![3 + i]);
        // All six are placed, so whoever leaves is part of the team. The model still holds a, and
        // the sign-up has to compare it with the current member list.
        player.RemoveGuildMember("a");
        Raise(GuildWarEventArgs.Action.SignUpClick);
        Frames(2);
        Assert.Equal(0, Sent(CMD_ID.SubmitGuildBattleApplication));
        Assert.Single(QueuedBoxes.All);
    }
}
