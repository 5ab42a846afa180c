using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Pays or charges one of the tutorial's resources through its running counters.</summary>
public class TeachChangeResourcesStep : TeachData
{
    public enum AwardType
    {
        Gold = 0,
        Stone = 1,
        Soul = 2,
        Jewel = 3,
    }

    public TeachChangeResourcesStep(AwardType awardType, int value, int dungeinLevel)
    {
        teachType = TeachType.OtherView;
        overCommand = OverType.None;
        initCallBack = (_, _) => ChangeResource(awardType, value, dungeinLevel);
    }

    /// <summary>
    /// Sets the player's amount of that type to the running counter. The bars listen to the amount objects, so
    /// these are changed in place and never replaced.
    /// </summary>
    public static void ChangeResource(AwardType awardType, int value, int dungeinLevel)
    {
        int amount = TeachResourceChangeModel.Instance.GetChangeValue(awardType, value);
        if (UserData.instance.userOwnedResources is not { } owned) return;
        if (dungeinLevel != 1)
        {
            SetMaximum(owned.gold, ResourceMaximum(dungeinLevel));
            SetMaximum(owned.stones, ResourceMaximum(dungeinLevel));
            SetMaximum(owned.souls, SoulMaximum(dungeinLevel));
        }
        switch (awardType)
        {
            case AwardType.Gold: owned.gold = Put(owned.gold, amount, ResourceMaximum(dungeinLevel)); break;
            case AwardType.Stone: owned.stones = Put(owned.stones, amount, ResourceMaximum(dungeinLevel)); break;
            case AwardType.Soul: owned.souls = Put(owned.souls, amount, SoulMaximum(dungeinLevel)); break;
            case AwardType.Jewel: owned.jewels = Put(owned.jewels, amount); break;
        }
        Flow.MainGameModel.instance?.SetUserInfomation();
    }

    static void SetMaximum(IResourcesValueWithMaxValue<int>? counter, int maximum)
    {
        if (counter is not null) counter.maxValue = maximum;
    }

    /// <summary>The counter with the maximum set first, so the new amount is not cut to the old maximum.</summary>
    internal static IResourcesValueWithMaxValue<int> Put(IResourcesValueWithMaxValue<int>? counter, int amount, int maximum)
    {
        if (counter is null) return new ResourcesValueWithMaxValue(amount, maximum, false);
        counter.maxValue = maximum;
        counter.value = amount;
        return counter;
    }

    internal static IResourcesValue<int> Put(IResourcesValue<int>? counter, int amount)
    {
        if (counter is null) return new ResourcesValue(amount);
        counter.value = amount;
        return counter;
    }
}
