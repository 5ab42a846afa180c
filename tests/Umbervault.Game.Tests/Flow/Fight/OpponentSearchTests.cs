/*
 * Plays the opponent search as a conversation with the server: a test enters
 * FightSearchOpponentState, Search lets the request go out and answers it, and the test then looks
 * at the gold, the state reached and the current map. The constructor sets the price for a level 1
 * dungeon and gives the player a level 1 throne and 1000 gold, so one paid search leaves 875. The
 * last test reads the order of the requests themselves.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>The opponent search: paid when it finds someone, and home again when it finds nobody.</summary>
public sealed class OpponentSearchTests : FightFlowTest
{
    const int Price = 125;

    public OpponentSearchTests()
    {
        // The price is filed under dungeon level 1 and has to match the level of the throne set
        // below, which is what the search is charged by.
        StaticTableData.instance.SetSearchOpponentCostSettingList([new SearchOpponentCostSetting { dungeonLevel = 1, costGold = Price }]);
        UserData.instance.SetUserGameData(new UserGameData { userGameAssets = new UserGameAssets { ownedGold = 1000, maxGold = 5000 } });
        UserData.instance.SetUserDungeonData([new BuildingStruct { BuildingID = Throne, LV = 1, BuildingUID = 1 }]);
    }

    /// <summary>
    /// The first frames let the state send its request, as there is nothing to answer before that.
    /// A rematch leaves an older search in the list, so the last one is answered. The later frames
    /// let the state act on the answer.
    /// </summary>
    void Search(SearchBattleOpponentACK answer)
    {
        Frames(3);
        Server.Answer(Server.requests.FindLastIndex(r => r.command[0].Type == CMD_ID.SearchBattleOpponent), answer);
        Frames(3);
    }

    /// <summary>
    /// The opponent object is present here too; the response code is what marks the search as
    /// failed.
    /// </summary>
    static SearchBattleOpponentACK Nobody => new() { battleOpponent = new DefenderInfo(), responseCode = SearchBattleOpponentACK.ResponseCode.NoUserMatchedException };

    static SearchBattleOpponentACK Someone => new() { battleOpponent = new DefenderInfo { userId = "rival", userName = "Rival" } };

    [Fact]
    public void A_found_opponent_costs_the_price_of_the_throne_level_and_opens_the_scouting()
    {
        Enter(StateID.FightSearchOpponentState);
        Search(Someone);

        Assert.Equal(1000 - Price, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal((int)StateID.FightDetectState, Current);
        Assert.Equal(GameState.Fighting, MainGameModel.GlobalGameState);
    }

    [Fact]
    public void Nobody_found_at_the_first_search_costs_nothing_and_leaves_the_player_at_home()
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        // Home is entered first so that the failed search has a state to fall back to.
        Enter(StateID.EditoringState);
        Enter(StateID.FightSearchOpponentState);
        Search(Nobody);

        Assert.Equal(1000, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    [Fact]
    public void Nobody_found_at_a_rematch_builds_the_home_dungeon_again_instead_of_staying_in_the_rivals()
    {
        Enter(StateID.FightSearchOpponentState);
        Search(Someone);
        // Kept by reference, so that the NotSame check below can show that the rival's map was
        // replaced.
        var rivals = MainGameModel.GetCurrentMapModel();

        Enter(StateID.FightSearchOpponentState);
        Search(Nobody);

        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.NotSame(rivals, MainGameModel.GetCurrentMapModel());
        // Two searches were made but only the first found someone, so the price is taken once:
        // 1000 - 125 = 875.
        Assert.Equal(1000 - Price, UserData.instance.userOwnedResources!.gold!.value);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("u-42", true)]
    public void The_development_target_is_named_to_the_server_just_before_the_search(string target, bool forced)
    {
        DebugService.BattleTarget = target;
        try
        {
            Enter(StateID.FightSearchOpponentState);
            // The target is static and would reach later tests, so it is cleared even if the
            // search throws.
            Frames(3);
        }
        finally { DebugService.BattleTarget = ""; }

        var sent = Server.requests.Select(r => r.command[0].Type).ToList();
        // The position counts, not just the presence: the target must be the request directly
        // before the last search. The check on search > 0 keeps the index valid when the search is
        // the first request.
        int search = sent.LastIndexOf(CMD_ID.SearchBattleOpponent);
        Assert.True(search >= 0, "the search was sent");
        Assert.Equal(forced, search > 0 && sent[search - 1] == CMD_ID.DebugForceMatch);
        if (forced) Assert.Equal(target, Serializer.Deserialize<ForceMatchREQ>(Server.requests[search - 1].command[0].Data ?? []).opponentUserId);
    }
}
