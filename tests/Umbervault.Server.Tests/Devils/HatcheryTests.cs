/*
 * Follows demons through the hatchery: summoning, confirming, paying with jewels, going to war and
 * hurrying with items. Each test makes a fresh account on the Host from ServerTest and moves
 * Host.Time by hand, so timers end without waiting. Summoning comes first, since the later
 * commands act on a demon the account already has, and the tests of refusals leave that step out.
 * Hurry fills the item list of the different hurry requests.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Devils;

public sealed class HatcheryTests : ServerTest
{
    private const long Imp = 120003, Brute = 120001;

    [Fact]
    public async Task A_summon_is_paid_at_once_stands_at_level_0_and_its_timer_ends_it_one_level_up_however_often_it_is_confirmed()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var before = await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil);
        var summoned = await client.CallAsync<SummonDevilACK>(CMD_ID.SummonDevil, new SummonDevilREQ { devilId = Imp });
        // The summon takes 30 seconds, so 28 leaves two to go when the first confirm arrives.
        Host.Time.Advance(TimeSpan.FromSeconds(28));
        var early = await client.CallAsync<ConfirmStatusDevilACK>(CMD_ID.ConfirmStatusDevil, new ConfirmStatusDevilREQ { devilId = Imp });
        // A repeated confirm must answer like the first; a second level gained here would show as
        // level 2.
        var again = await client.CallAsync<ConfirmStatusDevilACK>(CMD_ID.ConfirmStatusDevil, new ConfirmStatusDevilREQ { devilId = Imp });
        var after = await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil);

        Assert.Empty(before.userDevilList);
        Assert.Equal((0, DevilStatus.UPGRADE), (summoned.userDevil!.level, summoned.userDevil.status));
        // The price of 1000 souls is gone in the answer to the summon itself, before the timer has
        // run.
        Assert.Equal(StartingAssets.Souls - 1000, summoned.userGameAssets!.ownedSouls);
        // Two seconds early is within a client clock running ahead.
        Assert.Equal((1, DevilStatus.NORMAL), (early.userDevil!.level, early.userDevil.status));
        Assert.Equal((1, DevilStatus.NORMAL), (again.userDevil!.level, again.userDevil.status));
        // Assert.Single returns the one demon and "is var" merely gives it a name; that pattern
        // always matches, so the default branch is not reached.
        Assert.Equal((1, DevilStatus.NORMAL), Assert.Single(after.userDevilList) is var devil ? (devil.level, devil.status) : default);
    }

    [Fact]
    public async Task Jewels_finish_a_summon_at_the_clients_price_and_a_new_guard_makes_the_old_one_stand_down()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var imp = (await client.CallAsync<SummonDevilACK>(CMD_ID.SummonDevil, new SummonDevilREQ { devilId = Imp })).userDevil!;
        // The clock has not moved since the summon, so the price covers the whole summoning time.
        // It is worked out from the seconds left, as finishTime is in Unix seconds.
        var price = JewelPrices.CalculateTimeToJewels(imp.finishTime - Host.Time.GetUtcNow().ToUnixTimeSeconds());
        var paid = await client.CallAsync<PayToSummonDevilACK>(CMD_ID.PayToSummonDevil, new PayToSummonDevilREQ { devilId = Imp, requiredJewls = price });
        await client.CallAsync<SummonDevilACK>(CMD_ID.SummonDevil, new SummonDevilREQ { devilId = Brute });
        // No confirm is sent for the brute. Once its time has run out, the order to go to war has
        // to work without one.
        Host.Time.Advance(TimeSpan.FromSeconds(121));
        // The imp goes first so that it holds the guard when the brute is sent; in the other order
        // the imp would end on ATTACK.
        await client.CallAsync<ToWarDevilACK>(CMD_ID.ToWarDevil, new ToWarDevilREQ { devilId = Imp });
        await client.CallAsync<ToWarDevilACK>(CMD_ID.ToWarDevil, new ToWarDevilREQ { devilId = Brute });
        var devils = (await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil)).userDevilList;

        Assert.Equal(StartingAssets.Jewels - price, paid.userGameAssets!.ownedJewels);
        Assert.Equal(1, paid.userDevil!.level);
        Assert.Equal(DevilStatus.NORMAL, devils.Single(d => d.devilId == Imp).status);
        Assert.Equal(DevilStatus.ATTACK, devils.Single(d => d.devilId == Brute).status);
    }

    /// <summary>
    /// The account has no demons at all, so either command names one that does not exist for it.
    /// </summary>
    [Theory]
    [InlineData(CMD_ID.UpgradeDevil)]
    [InlineData(CMD_ID.PayToReviveDevil)]
    public async Task A_demon_never_summoned_or_not_dead_is_not_upgraded_or_revived(CMD_ID command)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        // The two commands take different request types, hence the object; the body must match the
        // command it is sent with.
        object body = command == CMD_ID.UpgradeDevil ? new UpgradeDevilREQ { devilId = Imp } : new PayToReviveDevilREQ { devilId = Imp };
        var answer = await client.RequestAsync(command, body);

        Assert.NotEqual(StatusCode.Success, answer.statusCode);
        Assert.Equal(StartingAssets.Souls, (await client.AssetsAsync()).ownedSouls);
    }

    /// <summary>
    /// An hourglass may push finishTime behind the clock: with 30 seconds left, taking off 900 puts
    /// it 870 seconds in the past. The answer reports that plain difference and does not stop at
    /// the present.
    /// </summary>
    [Fact]
    public async Task An_hourglass_shortens_a_summon_by_its_value_and_the_answer_holds_the_backpack_left()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await Host.Server.Operator.GiveItemsAsync(userId, 13002, 2);
        var summoned = await client.CallAsync<SummonDevilACK>(CMD_ID.SummonDevil, new SummonDevilREQ { devilId = Imp });

        var hurried = await client.CallAsync<UseItemToSpeedUpDevilSummoningACK>(CMD_ID.UseItemToSpeedUpDevilSummoning,
            Hurry(new UseItemToSpeedUpDevilSummoningREQ { devilId = Imp }, r => r.pack, (13002, 1)));

        // The quarter-hour glass takes more than the half minute left; the work is due at the next look.
        Assert.Equal(summoned.userDevil!.finishTime - 900, hurried.userDevil!.finishTime);
        // Two were given and one was spent, so the pack in the answer holds one. It lists what
        // remains, not what was used.
        Assert.Equal((13002L, 1), Assert.Single(hurried.pack) is var left ? (left.itemId, left.amount) : default);
    }

    /// <summary>
    /// Covers both sides of the rule, no entry and two entries. No demon is summoned here, yet a
    /// parameter error is expected, so the entry count has to be judged before the demon's state.
    /// </summary>
    [Theory]
    [InlineData(CMD_ID.UseItemToSpeedUpDevilSummoning, 0)]
    [InlineData(CMD_ID.UseItemToSpeedUpDevilUpgrading, 2)]
    [InlineData(CMD_ID.UseItemToSpeedUpDevilReviving, 2)]
    public async Task A_hurry_with_other_than_one_item_entry_is_refused(CMD_ID command, int entries)
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        // Two glasses cover even the case of two entries of one each, so a shortage of items
        // cannot be the reason for the refusal.
        await Host.Server.Operator.GiveItemsAsync(userId, 13002, 2);
        var packs = Enumerable.Repeat((13002L, 1), entries).ToArray();
        object body = command switch
        {
            CMD_ID.UseItemToSpeedUpDevilSummoning => Hurry(new UseItemToSpeedUpDevilSummoningREQ { devilId = Imp }, r => r.pack, packs),
            CMD_ID.UseItemToSpeedUpDevilUpgrading => Hurry(new UseItemToSpeedUpDevilUpgradingREQ { devilId = Imp }, r => r.pack, packs),
            _ => Hurry(new UseItemToSpeedUpDevilReviveREQ { devilId = Imp }, r => r.pack, packs),
        };

        Assert.Equal(StatusCode.ProtocolParamError, (await client.RequestAsync(command, body)).statusCode);
    }

    /// <summary>
    /// The request types share no common list member here, so the caller passes a function that
    /// picks the list. The same request object is filled and returned, which lets the call sit
    /// inside an expression.
    /// </summary>
    private static T Hurry<T>(T request, Func<T, List<Pack>> list, params (long Item, int Amount)[] packs)
    {
        list(request).AddRange(packs.Select(p => new Pack { itemId = p.Item, amount = p.Amount }));
        return request;
    }
}
