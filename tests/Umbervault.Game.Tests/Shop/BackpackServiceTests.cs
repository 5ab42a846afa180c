/*
 * Tests how received packs are stored, applied on receipt, counted and used, against a scripted
 * server whose requests can be read and answered. The constructor sets up a player, five item
 * kinds and one shield, and starts with no backpack at all. What is applied shows in two ways: a
 * request for the player's game data after gold, and the remaining protection time after a shield.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.Social;
using Umbervault.Game.Tests.Data;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tests.Shop;

public class BackpackServiceTests : ScriptedGameServer
{
    /// <summary>
    /// Ids into the item table set up below. GoldCoins is used on receipt, while GoldBox gives the
    /// same resource but waits in the backpack.
    /// </summary>
    const long GoldCoins = 1, GoldBox = 2, SpeedUp = 3, OtherSpeedUp = 4, Shield = 5;

    static BackpackService Service => BackpackService.Instance;

    public BackpackServiceTests()
    {
        ShopWorld.Player(1);
        StaticTableData.instance.SetItemSettingList(
        [
            new ItemSetting { id = GoldCoins, itemType = ItemType.ResourceBoxGold, value = 100, useWhenGet = true },
            new ItemSetting { id = GoldBox, itemType = ItemType.ResourceBoxGold, value = 1000, useInBackPack = true, batchUse = true },
            new ItemSetting { id = SpeedUp, itemType = ItemType.SpeedUp, value = 60 },
            new ItemSetting { id = OtherSpeedUp, itemType = ItemType.SpeedUp, value = 600 },
            new ItemSetting { id = Shield, itemType = ItemType.Shield, value = 7, useInBackPack = true },
        ]);
        // The shield item's value, 7, is the id looked up here, which gives it 3600 seconds.
        StaticTableData.instance.SetShieldSettingList([new ShieldSetting { id = 7, time = 3600 }]);
        // Null rather than an empty list, so the tests also cover a backpack that has not been
        // filled yet.
        UserData.instance.SetUserBackPackData(null!);
    }

    [Fact]
    public void Received_packs_are_stored_one_entry_per_item_and_the_used_on_receipt_ones_are_applied_each_time()
    {
        var first = new Pack { itemId = SpeedUp, amount = 2 };
        Service.HandleReceivedPacks([first, new Pack { itemId = GoldCoins, amount = 5 }, new Pack { itemId = 99, amount = 1 },
            new Pack { itemId = SpeedUp, amount = 3 }, new Pack { itemId = GoldCoins, amount = 1 }]);

        var backpack = UserData.instance.userBackPackData!;
        Assert.Same(first, backpack[0]);
        // The two speed-up packs merge into the first object, 2 + 3 = 5. Item 99 has no table row
        // and is stored all the same, while the coins are used up and leave no entry.
        Assert.Equal([(SpeedUp, 5), (99L, 1)], backpack.Select(p => (p.itemId, p.amount)));
        // One request per coin pack, not per coin: the packs of 5 and 1 give two.
        Assert.Equal([CMD_ID.GetUserGameData, CMD_ID.GetUserGameData], RequestTypes(atLeast: 2));
    }

    [Fact]
    public void Nothing_received_stores_flags_and_sends_nothing()
    {
        Service.HandleReceivedPacks([]);
        Assert.Empty(UserData.instance.userBackPackData!);
        Assert.Empty(RequestTypes());
    }

    [Theory]
    [InlineData(17, false)] // 3000 + 17 000 fills the 20 000 exactly
    [InlineData(18, true)]
    [InlineData(int.MaxValue, true)] // would wrap round in 32 bits
    public void A_resource_box_overflows_only_past_the_maximum(int amount, bool overflows) =>
        Assert.Equal(overflows, Service.CheckResourceExceed(new Pack { itemId = GoldBox, amount = amount }));

    [Fact]
    public void A_reward_overflows_by_its_used_on_receipt_boxes_only()
    {
        // 1000 boxes would hold 1,000,000 gold, but they go to the backpack unopened and so don't
        // count.
        Assert.False(Service.CheckResourceExceed([new Pack { itemId = GoldBox, amount = 1000 }]));
        Assert.False(Service.CheckResourceExceed([new Pack { itemId = GoldCoins, amount = 170 }]));
        // Neither pack overflows alone, but the amounts are summed: 171 × 100 = 17,100, which is
        // over the 17,000 still free.
        Assert.True(Service.CheckResourceExceed([new Pack { itemId = GoldCoins, amount = 100 }, new Pack { itemId = GoldCoins, amount = 71 }]));
    }

    [Fact]
    public void Counting_by_kind_takes_the_first_stack_of_the_kind()
    {
        Assert.Equal(0, Service.GetItemAmount(ItemType.SpeedUp));
        // Item 77 has no table row, so it belongs to no kind and is passed over. The count is then
        // 4, not the 13 of both speed-up stacks together.
        UserData.instance.SetUserBackPackData([new() { itemId = 77, amount = 1 }, new() { itemId = SpeedUp, amount = 4 }, new() { itemId = OtherSpeedUp, amount = 9 }]);
        Assert.Equal(4, Service.GetItemAmount(ItemType.SpeedUp));
        Assert.Equal([SpeedUp, OtherSpeedUp], Service.GetUserItemsByType(ItemType.SpeedUp)!.Select(p => p.itemId));
    }

    [Fact]
    public void A_mail_gift_is_stored_and_applied_as_any_reward_a_shield_starting_at_once()
    {
        BackpackItems.AddItemsToBackpack([new Pack { itemId = SpeedUp, amount = 2 }]);
        BackpackItems.RaiseUseItemEvent([new Pack { itemId = Shield, amount = 1 }, new Pack { itemId = GoldCoins, amount = 3 }]);

        Assert.Equal(2, BackpackItems.GetItemAmount(ItemType.SpeedUp));
        Assert.InRange(UserData.instance.GetRemainProtectTime(), 3590, 3600);
        // The single request comes from the coins; starting the shield asks the server for
        // nothing.
        Assert.Equal([CMD_ID.GetUserGameData], RequestTypes(atLeast: 1));
    }

    [Fact]
    public void Using_sends_once_replaces_the_backpack_and_applies_the_item_once()
    {
        UserData.instance.SetUserBackPackData([new Pack { itemId = Shield, amount = 3 }]);
        // Far longer than the shield's 3600 seconds, so keeping or extending the old protection
        // would fall outside the range checked at the end.
        UserData.instance.SetAutoProtectFinishedTime(UserData.instance.ServerTime + 90_000);
        Service.SelectItemId = Shield;
        Service.SelectItemAmount = 2;
        Service.UseItem();
        // The first use is still unanswered, so this call must send nothing.
        Service.UseItem();
        var request = Assert.Single(Requests(atLeast: 1));
        Assert.Equal((Shield, 2), (Body<ExpandItemsREQ>(request).pack.itemId, Body<ExpandItemsREQ>(request).pack.amount));

        var answer = new ExpandItemsACK();
        answer.packList.Add(new Pack { itemId = Shield, amount = 1 });
        Answer(request, answer, () => !Service.isUsing);
        // The answer's list replaces the backpack, so the 3 shields become the 1 it names.
        Assert.Equal(1, UserData.instance.userBackPackData![0].amount);
        // A new shield replaces the longer running one, and two used do not last twice as long.
        Assert.InRange(UserData.instance.GetRemainProtectTime(), 3590, 3600);
    }
}
