/*
 * Prepares the player, the static tables and a recording connection that guild-war window tests
 * share, and offers helpers to drive the window. The constructor fills the shared UserData and
 * StaticTableData instances, so it must finish before a test calls Phase and then Open. Open
 * instantiates the window template, and Controller, Panels and State read from that window.
 * Requests the window sends are kept by the recording connection, where Sent counts them and the
 * Answer helpers reply to them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.Window;

/// <summary>
/// The guild-war window from its templates over a recording connection: a player in a guild of two, phase n
/// lasting 100 + n seconds, formation 1 of three sections, two guild flags.
/// </summary>
public abstract class WarWindowTest : UiTest
{
    /// <summary>
    /// The server time at which tests start. Phase ends are given relative to it, so remaining
    /// times do not depend on the machine's clock.
    /// </summary>
    protected const long Now = 1_000_000;
    protected readonly RecordingConnection server;
    /// <summary>
    /// Null until Open; the accessors below dereference it without a check.
    /// </summary>
    protected SceneObject? window;
    /// <summary>
    /// Raised by the close action that Open installs, so a test can tell how often the window asked
    /// to be closed.
    /// </summary>
    protected int closed;

    protected static UserData player => UserData.instance;

    protected WarWindowTest()
    {
        server = RecordingConnection.Install();
        player.SetServerTimeStamp(Now);
        player.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        player.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo { guildName = "Vile", guildPortraitId = 2 } });
        player.SetGuildMembers([Member("boss", GuildMemberRank.Master), Member("me", GuildMemberRank.Member)]);
        var tables = StaticTableData.instance;
        // Writes one time-span constant for each battle status, with the status name in the key
        // and the value as text. A status whose number is 3 gets "103", so no two phases of
        // different number share a length.
        tables.SetConstantSettingList(Enum.GetValues<GuildBattleStatus>()
            .Select(s => new ConstantSetting { key = "GuildBattleStatusTimeSpan." + s, value = (100 + (int)s).ToString() }).ToList());
        // The three section proportions add up to 100 (30 + 25 + 45).
        tables.SetGuildWarFormationSettingList([
            new GuildWarFormationSetting { id = 1, section1Proportion = 30, section2Proportion = 25, section3Proportion = 45, mapPrefab = "GuildWarMap_1", uiPrefab = "Formation_01" },
        ]);
        // Id 2 is the player's own guild flag, set above. Id 5 is there for an opponent.
        tables.SetGuildFlagSettingList([new GuildFlagSetting { id = 2, pictureName = "Flag_02" }, new GuildFlagSetting { id = 5, pictureName = "Flag_05" }]);
        tables.SetGuildWarCompetitionSettingList([new GuildWarCompetitionSetting { id = 1, participantCount = 10 }]);
    }

    /// <summary>
    /// Short templates that keep the placeholders, so an expected text can be written out in full
    /// around a formatted time or name.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        [Text.GuildWarTierMembers] = "{ParticipantCount} members",
        [Text.GuildAgo] = "{CountDownTime} ago",
        [Text.GuildWarNextSignUpIn] = "Next sign-up in {CountDownTime}",
        [Text.GuildWarSignUpClosesIn] = "Closes in {CountDownTime}",
        [Text.GuildWarMatchingEndsIn] = "Matching ends in {CountDownTime}",
        [Text.GuildWarSettledIn] = "Settled in {CountDownTime}",
        [Text.GuildWarMatchedWith] = "Foe: {GuildName}",
    };

    protected static GuildMember Member(string id, GuildMemberRank rank = GuildMemberRank.Member) =>
        new() { userId = id, userName = id, guildMemberRank = rank };

    /// <summary>
    /// The phase end is stored as an absolute server time: with 70 seconds left it is 1,000,070.
    /// Moving the server clock afterwards therefore shortens the countdown, and calling this again
    /// replaces the phase.
    /// </summary>
    protected static void Phase(GuildBattleStatus status, long secondsLeft) =>
        player.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = status, finishTimes = Now + secondsLeft });

    protected GuildWarController Controller => window!.GetComponent<GuildWarController>()!;

    protected GuildWarView Panels => window!.GetComponent<GuildWarView>()!;

    /// <summary>
    /// Null while the controller has no state machine or the machine has no current state, so a
    /// comparison fails plainly instead of throwing.
    /// </summary>
    protected GuildWarStateID? State => (GuildWarStateID?)Controller.fsm?.currentState?.stateID;

    /// <summary>Opens the window as the home's flow does, its close counted.</summary>
    protected GuildWarController Open()
    {
        window = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.GuildWarPath)!);
        // The window is attached under the UI root, which must already exist in the scene; a
        // missing root throws here.
        UIMgr.AddViewToUIChild(window, SceneObject.Find(UIMgr.UIRootName)!.Transform);
        Controller.SetCloseAction(() => closed++);
        // The frames let the new window's components start and its state machine settle before a
        // test looks at State or the panels.
        Frames(2);
        return Controller;
    }

    /// <summary>Answers the only request of the command, then lets the transport hand it over.</summary>
    protected void Answer(CMD_ID command, object body)
    {
        server.Answer(server.Index(command), body);
        Frames(2);
    }

    /// <summary>
    /// Counts by command type over the whole connection, so it includes requests sent while the
    /// window was opening.
    /// </summary>
    protected int Sent(CMD_ID command) => server.Types.Count(t => t == command);

    /// <summary>Answers the latest request of the command.</summary>
    protected void AnswerLast(CMD_ID command, object body)
    {
        // Searches from the end by the type of the request's first command. This suits commands
        // that are sent repeatedly, where Answer would be ambiguous. If none was sent the index is
        // -1, so the request must come first.
        server.Answer(server.requests.FindLastIndex(r => r.command[0].Type == command), body);
        Frames(2);
    }

    /// <summary>
    /// Replies to the sign-up status query, which must already have been sent. Both cases are real
    /// replies: false says "not yet submitted" and is not the same as no answer.
    /// </summary>
    protected void Applied(bool applied) => AnswerLast(CMD_ID.GetGuildBattleApplicationSubmitStatus, new GetGuildBattleApplicationSubmitStatusACK
    {
        serverRespond = applied ? ApplicationSubmitStatus.ApplicationSubmitted : ApplicationSubmitStatus.ApplicationSubmitNotYet,
    });

    /// <summary>
    /// The opponent id and the status code are switched together, so a reply never names an
    /// opponent while reporting that no match was found.
    /// </summary>
    protected void Opponent(bool found) => AnswerLast(CMD_ID.GetGuildBattleOpponentGuildId, new GetGuildBattleOpponentGuildIdACK
    {
        opponentGuildId = found ? "g2" : "",
        opponentStatusCodes = found ? GuildBattleOpponentStatusCodes.OpponentMatched : GuildBattleOpponentStatusCodes.NoOpponentMatch,
    });

    /// <summary>
    /// The pattern is false for a null widget and for one hidden by a parent, so it asks whether
    /// the widget is really on view and not just whether its own flag is set.
    /// </summary>
    protected static bool Shown(Label? label) => label is { SceneObject.ActiveInHierarchy: true };

    protected static bool Shown(Component? panel) => panel is { SceneObject.ActiveInHierarchy: true };
}
