/*
 * Follows the tutorial progress code from the client's update request to its two effects: the code
 * is stored and returned with the game data, and a late enough code gives the home its closing
 * rooms, heart level, demon and troops. The first test reads the result back through the protocol
 * after a restart; the second inspects the player's record through the server's operator
 * interface.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;
using Umbervault.Server.Tutorial;

namespace Umbervault.Server.Tests.Tutorial;

public sealed class TutorialProgressTests : ServerTest
{
    [Fact]
    public async Task A_stored_progress_code_comes_back_in_the_game_data_after_a_restart_and_a_bad_one_changes_nothing()
    {
        string userId;
        // The block closes the first connection before the restart below.
        await using (var client = await Host.ConnectAsync())
        {
            userId = await client.CreateAccountAsync();
            var stored = await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = "99" });
            // One request with 33 characters must be refused, and the "99" read back later shows
            // that it did not overwrite the stored code.
            var tooLong = await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = new string('9', 33) });

            Assert.Equal(StatusCode.Success, stored.statusCode);
            Assert.Equal([CMD_ID.UpdateTutorial], stored.Commands.Select(c => c.Type));
            Assert.Equal(StatusCode.ProtocolParamError, tooLong.statusCode);
        }
        // After a restart the code can only come from the save, not from the old server's memory.
        await Host.RestartAsync();
        await using var again = await Host.ConnectAsync();
        await again.LoginAsync(userId);

        Assert.Equal("99", (await again.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.tutorialProgress);
        Assert.Equal("99", (await again.CallAsync<GetTutorialProgressACK>(CMD_ID.GetTutorialProgress)).tutorialProgress);
    }

    /// <summary>
    /// The boundary lies between 13 and 14: codes below it hand over nothing, while 14, 98 and 99
    /// do.
    /// </summary>
    [Theory]
    [InlineData("7", false)]
    [InlineData("13", false)]
    [InlineData("14", true)]
    [InlineData("98", true)]
    [InlineData("99", true)]
    public async Task The_last_chapter_or_the_end_once_hands_the_home_what_the_tutorial_ended_with(string code, bool ends)
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = code });
        // Sending the same code again must not hand anything over twice; the room counts and the
        // troop total below would show a second gift.
        await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = code });
        var record = (await Host.Server.Operator.RecordAsync(userId))!;

        var kinds = record.Dungeon.Buildings.Select(b => b.BuildingID).ToList();
        // For an early code this asks only that at least one of the rooms be missing.
        Assert.Equal(ends, TutorialEnd.Rooms.All(kinds.Contains));
        Assert.All(TutorialEnd.Rooms, kind => Assert.True(kinds.Count(k => k == kind) <= 1));
        // Each room handed over stands on dug floor of its own, not on rock nor on another room.
        Assert.Empty(DungeonMap.Of(record.Dungeon, record.Dungeon.Home, TestTables.Game).Problems);
        // Single also fails if the home has no throne or a second one.
        Assert.Equal(ends ? TutorialEnd.HeartLevel : 1, record.Dungeon.Buildings.Single(b => b.BuildingID == BuildingIds.Throne).LV);
        Assert.Equal(ends, record.Devils.Any(d => d.devilId == TutorialEnd.Demon && d.status == DevilStatus.ATTACK));
        // Without such troops the sum over no entries is 0, which is what an early code expects.
        Assert.Equal(ends ? TutorialEnd.Troops : 0, record.Troops.battleUserHybridList.Where(h => h.hybridId == TutorialEnd.Troop).Sum(h => h.count));
    }
}
