using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Battle;

// Plunder: what each resource's rooms have lost of what the defender gives out, moved between the two sides.
public partial class ResultData
{
    /// <summary>The part of a resource's plunder that lies in its storage rooms, when it has any.</summary>
    public const float StorageShare = 0.8f;

    /// <summary>Recomputes the plunder of a defender named by a search answer (not a guild-war target) and moves the amounts.</summary>
    public void UpdatePlunder()
    {
        if (defPlayer?.data is not { } ack) return;
        plunderGold = CalculatePlunderResources(ack.maxGaveOutGold, StorageShare, goldStorageRooms, nonStorageRooms);
        plunderStones = CalculatePlunderResources(ack.maxGaveOutStones, StorageShare, stoneStorageRooms, nonStorageRooms);
        plunderSouls = CalculatePlunderResources(ack.maxGaveOutSouls, StorageShare, soulStorageRooms, nonStorageRooms);
        atkPlayer?.UpdatePlunderData(plunderGold, plunderStones, plunderSouls);
        defPlayer.UpdatePlunderData(plunderGold, plunderStones, plunderSouls);
    }

    /// <summary>The storage rooms hold the storage share of the total and the other rooms the rest; without storage rooms the other rooms hold it all.</summary>
    public static int CalculatePlunderResources(int totalGaveValue, float storageNormalizePercent,
        List<BuildingController> storageRooms, List<BuildingController> nonStorageRooms)
    {
        if (storageRooms.Count == 0) return GetPlunderResources(nonStorageRooms, totalGaveValue);
        int stored = (int)(totalGaveValue * storageNormalizePercent);
        return GetPlunderResources(storageRooms, stored) + GetPlunderResources(nonStorageRooms, totalGaveValue - stored);
    }

    /// <summary>
    /// The total split over the rooms by level (the remainder evenly, then one each to the first rooms, so the shares
    /// add up exactly; rooms of level 0 only share it all evenly), each room yielding its share in proportion to
    /// the hit points it has lost.
    /// </summary>
    public static int GetPlunderResources(List<BuildingController>? rooms, int totalValue)
    {
        if (rooms is not { Count: > 0 }) return 0;
        int levelSum = 0;
        foreach (var room in rooms) levelSum += room.buildModel.GetLv();
        int perLevel = levelSum == 0 ? 0 : totalValue / levelSum;
        int remainder = levelSum == 0 ? totalValue : totalValue % levelSum;
        int evenShare = remainder / rooms.Count, extra = remainder % rooms.Count;
        int plunder = 0;
        for (int i = 0; i < rooms.Count; i++)
        {
            var model = rooms[i].buildModel;
            int share = model.GetLv() * perLevel + evenShare + (i < extra ? 1 : 0);
            plunder += (int)(share * (1 - model.GetHpRate()));
        }
        return plunder;
    }
}
