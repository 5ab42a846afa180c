/*
 * Checks the requests UserData sends by itself once a timer has run out, with a scripted server
 * that lets a test read the requests and give answers. The server time is anchored at Start before
 * each test, so a finish time at or before Start is already due.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataServerRequestsTests : ScriptedGameServer
{
    const long Start = 1_700_000_000;

    static UserData player => UserData.instance;

    public UserDataServerRequestsTests() => player.SetServerTimeStamp(Start);

    [Fact]
    public void Due_troop_upgrades_ask_the_server_once_per_call()
    {
        var data = new UserHybridData();
        // Both upgrades are due at the same moment, yet one GetUserHybrid request covers them, and
        // they leave the list without waiting for its answer.
        data.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = 1, nextLevel = 2, upgradingFinishTime = Start });
        data.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = 2, nextLevel = 3, upgradingFinishTime = Start });
        player.SetUserHybridData(data);

        Assert.Equal(0, player.GetUpgradingHybridTotalRemainTime());
        player.UpdateUpgradeState();

        Assert.Equal([CMD_ID.GetUserHybrid], RequestTypes(atLeast: 1));
        Assert.Empty(data.userUpgradingHybridList);
    }

    [Fact]
    public void A_demon_past_its_timer_is_confirmed_on_every_call_until_the_answer_comes()
    {
        player.SetUserDevilData([new UserDevil { devilId = 5, status = DevilStatus.DEAD, finishTime = Start - 1, buffId = 4 }]);

        Assert.False(player.IsDevilsRevivingOrUpgrading());
        Assert.False(player.IsDevilsRevivingOrUpgrading());
        var requests = Requests(atLeast: 2);
        Assert.Equal(2, requests.Count);
        Assert.All(requests, r => Assert.Equal(5, Body<ConfirmStatusDevilREQ>(r).devilId));

        var revived = new ConfirmStatusDevilACK { userDevil = new UserDevil { devilId = 5, status = DevilStatus.NORMAL, level = 2 } };
        Answer(requests[0], revived, () => player.IsDevilsRevivingOrUpgrading());

        var devil = Assert.Single(player.userDevilData!);
        // The answer sets level 2 but carries no buff id; it is merged into the stored devil, so
        // buff 4 is not wiped.
        Assert.Equal((2, 4L), (devil.level, devil.buffId)); // the buff stays
    }
}
