/*
 * Pins down the rules of resource amounts: a plain value, one with a maximum, the player's group
 * of them, and a watch that ties a window's handlers to a group. Several tests subscribe handlers
 * that append to a list, change the values and compare the list, which checks both the order and
 * the number of notifications. The events belong to the value objects and not to the group, which
 * matters when a group is given a new value object.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Data.Player;

public class ResourcesValueTests : GameTest
{
    [Fact]
    public void A_plain_value_never_goes_negative_and_tells_only_of_real_changes()
    {
        var heard = new List<int>();
        var jewels = new ResourcesValue(-5);
        jewels.valueChangeEvent += heard.Add;
        Assert.Equal(0, jewels.value);

        // From 0, setting -1 stores 0 again and the second 7 is no change; the refused spend of 10
        // and the spend of 0 alter nothing either, so only 7 and the final 0 are heard.
        jewels.value = -1;
        jewels.value = 7;
        jewels.value = 7;
        Assert.False(jewels.Spend(10));
        Assert.True(jewels.Spend(0));
        Assert.True(jewels.Spend(7));

        Assert.Equal([7, 0], heard);
        Assert.Equal(0, jewels.value);
        Assert.Equal(3L, ((ResourcesValueLong)new ResourcesValueLong(3).Clone()).value);
    }

    [Theory]
    [InlineData(false, 150, 100)]
    [InlineData(true, 150, 150)]
    [InlineData(false, -3, 0)]
    public void A_value_with_a_maximum_is_held_there_unless_it_may_exceed_it(bool overMax, int set, int stored)
    {
        var gold = new ResourcesValueWithMaxValue(10, 100, overMax);

        gold.value = set;

        Assert.Equal(stored, gold.value);
    }

    [Fact]
    public void Lowering_the_maximum_keeps_the_amount_until_the_next_change()
    {
        var order = new List<string>();
        var stones = new ResourcesValueWithMaxValue(80, 100, false);
        stones.valueChangeEvent += v => order.Add("value " + v);
        stones.valueChangeEventWithMaxValue += (v, max) => order.Add($"both {v}/{max}");

        stones.maxValue = 50;
        Assert.Equal(80, stones.value);
        // 80 against a maximum of 50 gives 1.6, so users of the rate must expect more than 1.
        Assert.Equal(1.6f, stones.GetRate());
        Assert.True(stones.isOverMax(51));
        Assert.True(stones.Spend(1));

        Assert.Equal(50, stones.value); // held at the new maximum, not 79
        // A new maximum tells only the handler that takes both numbers, while a changed amount
        // tells the plain handler first and then the other.
        Assert.Equal(["both 80/50", "value 50", "both 50/50"], order);
        // Writing the field directly skips the notification that the maxValue property sends.
        stones._maxValue = 70;
        Assert.Equal(3, order.Count);
    }

    [Fact]
    public void Workers_are_capped_by_the_constant_and_only_gold_stones_and_souls_are_resources_here()
    {
        // The constant has to be in the table before SetSlaves runs, which cuts both the amount 12
        // and the maximum 15 down to 10.
        StaticTableData.instance.SetConstantSettingList([new() { key = "WorkerMaximum", value = "10" }]);
        var group = new UserOwnedResourcesData { gold = new ResourcesValueWithMaxValue(5, 9, false) };

        group.SetSlaves(new ResourcesValueWithMaxValue(12, 15, false));

        Assert.Equal((10, 10), (group.slaves!.value, group.slaves.maxValue));
        Assert.Same(group.gold, group.GetResource(ResourceType.Gold));
        Assert.Null(group.GetResource(ResourceType.Jewel));
        Assert.Contains("沒有對應資源ResourceType: Jewel", Errors);

        var clone = (UserOwnedResourcesData)group.Clone();
        Assert.NotSame(group.gold, clone.gold);
        Assert.Equal((5, 9), (clone.gold!.value, clone.gold.maxValue));
        Assert.Equal(10, clone.slaves!.value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_hears_its_amounts_until_it_lets_go_even_when_the_group_is_replaced_meanwhile(bool showNow)
    {
        var heard = new List<string>();
        var group = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(5, 9, false),
            souls = new ResourcesValueWithMaxValue(2, 4, false),
            jewels = new ResourcesValue(7),
        };
        Action<int, int> gold = (v, max) => heard.Add($"gold {v}/{max}"), souls = (v, max) => heard.Add($"souls {v}/{max}");
        Action<int> jewels = v => heard.Add($"jewels {v}");
        // Keeps the objects the watch subscribed to, because group.souls is replaced below and the
        // old object must still be reachable to show that its handler is gone.
        var (goldHeld, soulsHeld, jewelsHeld) = (group.gold, group.souls, group.jewels);
        // Show calls the handlers at once with the current amounts, in the order gold, souls,
        // jewels; Changes stays silent until an amount changes.
        var watch = showNow ? ResourceWatch.Show(group, gold, souls, jewels) : ResourceWatch.Changes(group, gold, souls, jewels);
        string[] shown = showNow ? ["gold 5/9", "souls 2/4", "jewels 7"] : [];
        Assert.Equal(shown, heard);

        goldHeld.value = 6;
        jewelsHeld.value = 8;
        // Replacing the object raises no event, so no further souls line is expected.
        group.souls = new ResourcesValueWithMaxValue(0, 4, false);
        watch.Dispose();
        watch.Dispose();
        goldHeld.value = 1;
        soulsHeld.value = 3;
        jewelsHeld.value = 1;

        Assert.Equal([.. shown, "gold 6/9", "jewels 8"], heard);
    }
}
