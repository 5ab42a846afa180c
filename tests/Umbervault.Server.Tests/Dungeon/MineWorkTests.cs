/*
 * Tests the arithmetic of MineWork without a server: how stock grows with time and how much can be
 * collected. Open builds an estate whose gold mine has been producing for a chosen number of
 * seconds. Now is a fixed number passed to each call, so no clock is involved. Amounts are taken
 * from the level 1 row of the tables, so the expected values follow the tables when they change.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class MineWorkTests
{
    private const long Now = 1_900_000_000;

    private static readonly Protocol.Tables.Dungeon.MineProduceSetting Produce = TestTables.Game.MineProduce(BuildingIds.GoldMine, 1)!;

    /// <summary>
    /// Zero periods give nothing, with or without a part; three and a part count as three; 100,000
    /// run into the maximum. The part is one second short of a full period.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(100_000, false)]
    public void A_mine_holds_its_minimum_for_every_full_period_up_to_its_maximum(int periods, bool andAPart)
    {
        var (estate, mine) = Open(elapsed: periods * Produce.produceTime + (andAPart ? Produce.produceTime - 1 : 0));

        // The cast makes the multiplication run in long, so the large case cannot overflow an int
        // before Math.Min cuts it down.
        Assert.Equal(Math.Min(Produce.resourceMaximum, (long)periods * Produce.produceMinimum), MineWork.Stock(estate, mine, Now));
    }

    [Fact]
    public void Collecting_takes_what_the_storage_holds_and_leaves_the_rest_in_the_mine()
    {
        var (estate, mine) = Open(elapsed: 10 * Produce.produceTime);
        var room = 3 * Produce.produceMinimum;
        // Leaves room for three of the ten periods' yield, so the storage is the limit here.
        estate.Assets.ownedGold = estate.Assets.maxGold - room;

        // The largest int asks for everything, which rules out the request itself as the limit.
        var (status, collected) = MineWork.Collect(estate, mine.BuildingUID, int.MaxValue, Now);

        Assert.Equal((StatusCode.Success, room), (status, collected));
        Assert.Equal(estate.Assets.maxGold, estate.Assets.ownedGold);
        Assert.Equal(7 * Produce.produceMinimum, MineWork.Stock(estate, mine, Now));
    }

    [Fact]
    public void A_locked_mine_gives_nothing()
    {
        var (estate, mine) = Open(elapsed: 10 * Produce.produceTime);
        // EndTime still lies ten periods back, so zero stock must come from the status and not
        // from the time.
        mine.Status = (int)BuildingStatus.Disable;

        Assert.Equal(0, MineWork.Stock(estate, mine, Now));
        Assert.Equal(StatusCode.BuildingStatusError, MineWork.Collect(estate, mine.BuildingUID, 10, Now).Status);
    }

    /// <summary>
    /// Setting EndTime back by the elapsed seconds is what fills the mine. The returned mine is the
    /// same object the estate's dungeon holds, so a test can change it afterwards.
    /// </summary>
    private static (Estate, Architecture) Open(long elapsed)
    {
        var dungeon = StartingDungeon.Create(TestTables.Game, Now);
        var mine = dungeon.Buildings.First(state => state.BuildingID == BuildingIds.GoldMine);
        (mine.Status, mine.EndTime) = ((int)BuildingStatus.Default, Now - elapsed);
        var gameData = StartingGameData.Create("MINER", Now, dungeon, TestTables.Game);
        gameData.userGameAssets.ownedGold = 0;
        return (new Estate("MINER", gameData, dungeon, new GetUserAchievementACK(), TestTables.Game), mine);
    }
}
