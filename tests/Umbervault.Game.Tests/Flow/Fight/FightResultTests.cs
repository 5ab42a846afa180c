/*
 * Enters the result states with a battle whose outcome is written straight into its result data,
 * so no fight has to be played. Won prepares the player, the opponent and the score; the tests
 * then enter a result state and read the player's data, the recorded screen calls and the sent
 * requests. Answers from the server are handed to the states' own handlers as serialized commands.
 * The rank table from the constructor supplies the rewards and trophy limits that the expected
 * numbers rest on.
 */
using Umbervault.Engine.Audio;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>The result of an attack: the league bonus, the trophies and the rank panel after the score.</summary>
public sealed class FightResultTests : FightFlowTest
{
    /// <summary>
    /// Rank 0 carries no battle rewards, rank 1 carries the rewards that the bonus rows are worked
    /// out from, and rank 2 begins at 200 trophies, the limit that the rank change tests cross.
    /// </summary>
    public FightResultTests()
    {
        Tables.SetRankSettingList([
            new RankSetting { rank = 0, battleVictoryExp = 10, iconName = "Rank_00" },
            new RankSetting { rank = 1, trophies = 100, fallRankTrophies = 60, battleGoldReward = 2000, battleStonesReward = 1000, battleSoulsReward = 300, iconName = "Rank_01" },
            new RankSetting { rank = 2, trophies = 200, fallRankTrophies = 160, iconName = "Rank_02" }]);
    }

    /// <summary>
    /// Replaces the player's data, so anything a test wants to compare must be read after this
    /// call. The gold, stones and souls start far below their maximum, which leaves room for a
    /// bonus to be added in full. The rank goes both to the player's data and to the attacker in
    /// the battle result.
    /// </summary>
    BattleModel Won(int rank, int trophies, int stars, int rate, int maxTrophies = 30)
    {
        UserData.instance.SetUserGameData(new UserGameData
        {
            rank = rank, trophyQuantity = trophies, userName = "Keeper",
            userGameAssets = new UserGameAssets { ownedGold = 100, maxGold = 100_000, ownedStones = 100, maxStones = 100_000, ownedSouls = 10, maxSouls = 100_000 },
        });
        var battle = Battle();
        battle.resultData.atkPlayer!.rank = rank;
        battle.resultData.defPlayer = new DefenderPlayerData(new SearchBattleOpponentACK { battleOpponent = new DefenderInfo(), maxTrophies = maxTrophies });
        battle.resultData.starCount = stars;
        battle.resultData.destructionRate = rate;
        return battle;
    }

    /// <summary>
    /// The bonus is the rank's reward times the destruction rate: at 50 percent 2000, 1000 and 300
    /// give 1000, 500 and 150, and at 45 percent 900, 450 and 135. The first row lacks a rank and
    /// the second lacks a star, so both expect no bonus call.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 50, null)]
    [InlineData(1, 0, 40, null)]
    [InlineData(1, 1, 50, "UpdateBonus 1000 500 150 Rank_01")]
    [InlineData(1, 3, 45, "UpdateBonus 900 450 135 Rank_01")]
    public void A_league_bonus_needs_a_rank_and_a_star_and_is_the_destroyed_share_of_the_ranks_reward(int rank, int stars, int rate, string? bonus)
    {
        // With no trophies at stake the player stays at 150, between rank 1's fall limit of 60 and
        // rank 2's 200, so no rank change mixes into the bonus.
        Won(rank, 150, stars, rate, maxTrophies: 0);
        int gold = UserData.instance.userOwnedResources!.gold!.value;

        Enter(StateID.FightResultState);

        var shown = Screens.Calls.Where(c => c.StartsWith("UpdateBonus", StringComparison.Ordinal)).ToList();
        if (bonus is null)
        {
            Assert.Empty(shown);
            Assert.Equal(gold, UserData.instance.userOwnedResources.gold.value);
        }
        else
        {
            Assert.Equal([bonus], shown);
            // Splitting the recorded call at its spaces puts the gold at index 1, so "UpdateBonus
            // 1000 500 150 Rank_01" must raise the player's gold by 1000.
            Assert.Equal(gold + int.Parse(bonus.Split(' ')[1]), UserData.instance.userOwnedResources.gold.value);
        }
        Assert.Contains(CMD_ID.BattleEnd, Server.Types);
    }

    [Fact]
    public void A_rank_change_opens_its_panel_only_once_the_score_has_finished()
    {
        // A full win with up to 30 trophies on top of 190 passes the 200 that rank 2 asks for.
        Won(1, 190, 3, 100);
        // The flag starts as true, so it has to be lowered before the state is entered to hold the
        // panel back.
        Screens.scoreFinished = false;

        Enter(StateID.FightResultState);
        Frames(5);
        Assert.DoesNotContain(Screens.Calls, c => c.StartsWith("OpenRankChange", StringComparison.Ordinal));
        Screens.scoreFinished = true;
        Frames(2);

        Assert.Equal(2, UserData.instance.GetRank());
        Assert.Contains("OpenRankChange True 2", Screens.Calls);
    }

    [Fact]
    public void Leaving_the_result_before_the_score_has_finished_still_opens_the_rank_panel_over_the_home()
    {
        Won(1, 190, 3, 100);
        Screens.scoreFinished = false;

        Enter(StateID.FightResultState);
        Frames(2);
        // The state that saw the rank change is left while its panel is still owed, so the panel
        // must outlive that state and go on waiting for the score.
        Enter(StateID.EditoringState);
        Frames(3);
        Assert.DoesNotContain(Screens.Calls, c => c.StartsWith("OpenRankChange", StringComparison.Ordinal));
        // The result view went with the battle: its score is over.
        Screens.scoreFinished = true;
        Frames(2);

        Assert.Contains("ShowBattleResult False", Screens.Calls);
        // Comparing the whole filtered list also proves that the panel opened just once.
        Assert.Equal(["OpenRankChange True 2"], Screens.Calls.Where(c => c.StartsWith("OpenRankChange", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(2, FightResultState.WinMusic)]
    [InlineData(0, FightResultState.LossMusic)]
    public void The_results_music_plays_once_and_does_not_loop(int stars, string music)
    {
        // Gives each requested path a silent clip named after that path, which lets the clip's
        // name tell which music was chosen.
        AudioPlay.ClipLoader = path => AudioClip.Generate(path, 3, _ => 0);
        Won(1, 150, stars, 50);

        Enter(StateID.FightResultState);

        var source = SoundManager.Instance!.GetCurrentBGMPlayer()!;
        Assert.Equal((music, true, false), (source.Clip?.Name, source.IsPlaying, source.Loop));
    }

    [Fact]
    public void A_revenge_s_end_answer_takes_the_spent_troops_and_the_fallen_demon_into_the_army()
    {
        UserData.instance.SetUserBattleHybridData([new UserHybrid { hybridId = 110001, level = 1, count = 8 }]);
        UserData.instance.SetUserDevilData([new UserDevil { devilId = 120001, level = 2, status = DevilStatus.ATTACK }]);
        var ack = new Protocol.Messages.Replay.RevengeBattleEndACK { newUserAssets = new UserGameAssets(), battleRoomId = "room" };
        // The answer holds what is left, not what was spent: 8 must become 3, where subtracting
        // would give 5 and adding 11.
        ack.newBattleUserHybrids.Add(new UserHybrid { hybridId = 110001, level = 1, count = 3 });
        ack.newUserDevils.Add(new UserDevil { devilId = 120001, level = 2, status = DevilStatus.DEAD });

        // The handler is called without entering its state, so the change in the army comes from
        // the answer alone.
        State<Game.Flow.Revenge.RevengeResultState>(StateID.RevengeResultState)
            .ReciveRevengeEnd(new Command { Type = CMD_ID.RevengeBattleEnd, Data = Game.Core.Serialization.Serializer.SerializeToBytes(ack) });

        Assert.Equal(3, Assert.Single(UserData.instance.GetBattleHybridList!).count);
        Assert.Equal(DevilStatus.DEAD, Assert.Single(UserData.instance.userDevilData!).status);
    }

    [Theory]
    [InlineData(StateID.FightResultState)]
    [InlineData(StateID.GuildFightResultState)]
    public void An_end_answer_that_comes_after_the_way_home_still_sends_the_battle_s_replay_up(StateID result)
    {
        Won(0, 50, 2, 60);
        // Without a recording in place there would be no replay for the end answer to send up.
        MainGameModel.recordModel = new RecordModel();
        Enter(result);
        Frames(1);
        // The way home forgets the battle before the server has answered its end.
        MainGameModel.ForgetBattle();
        // The two result states have their own handlers and answer types; wrapping the call in one
        // delegate lets the same steps deliver either answer twice.
        Action answer = result == StateID.FightResultState
            ? () => State<FightResultState>(result).ReciveBattleEnd(Answer(CMD_ID.BattleEnd, new BattleEndACK { newUserAssets = new UserGameAssets(), battleRoomId = "room-7" }))
            : () => State<Game.GuildWar.Fight.GuildFightResultState>(result).ReciveBattleEnd(Answer(CMD_ID.GuildBattleEnd, new GuildBattleEndACK { newUserAssets = new UserGameAssets(), battleRoomId = "room-7" }));

        answer();
        Frames(1);
        answer();
        Frames(1);

        // Sent once, under the battle's room; a repeated answer has nothing more to send.
        var upload = Assert.Single(Server.Types, t => t == CMD_ID.UploadReplay);
        // The room comes from the answer, since the battle has already been forgotten by the time
        // the upload is made.
        Assert.Equal("room-7", Server.Body<Protocol.Messages.Replay.UploadReplayREQ>(Server.Index(upload)).battleRoomId);
    }

    /// <summary>
    /// Packs the answer as a command with a serialized body, so the handler under test has to
    /// deserialize it as well.
    /// </summary>
    static Command Answer(CMD_ID type, object ack) => new() { Type = type, Data = Game.Core.Serialization.Serializer.SerializeToBytes(ack) };
}
