using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Flow;

// The storage maxima the home buildings give, and the model's notifications to the main view.
public partial class MainGameModel
{
    public int GetMaxGold() => mapModel?.buildingArray.Sum(b => b.buildModel.GetMaxGold()) ?? 0;

    public int GetMaxStone() => mapModel?.buildingArray.Sum(b => b.buildModel.GetMaxStone()) ?? 0;

    public int GetMaxSoul() => mapModel?.buildingArray.Sum(b => b.buildModel.GetMaxSoul()) ?? 0;

    /// <summary>The maxima of gold, stones and souls from the storage of the home buildings; nothing without resources.</summary>
    public static void InitMaxValue()
    {
        if (instance is not { } model || UserData.instance.userOwnedResources is not { } owned) return;
        if (owned.gold is { } gold) gold.maxValue = model.GetMaxGold();
        if (owned.stones is { } stones) stones.maxValue = model.GetMaxStone();
        if (owned.souls is { } souls) souls.maxValue = model.GetMaxSoul();
    }

    /// <summary>The view refreshes the player bar.</summary>
    public void SetUserInfomation() => Notify(MvEventArgs.GetInstance([MvEventArgs.Action.UpdateUserInfo, UserData.instance]));

    public static void NotifyView(MvEventArgs.Action action, object[]? obj) =>
        instance?.Notify(MvEventArgs.GetInstance([action, obj ?? []]));
}
