using Umbervault.Content.Dungeon;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.DevTools.HomeMap;

/// <summary>
/// A lived-in home dungeon of a mid-game player, as the server would store it: a great hall round the throne with
/// the stores, barracks and hatchery, side halls for the training pit and the guild hall, three corridors dug to
/// open mines and guarded by traps, the other five mines still locked in the rock, and a record for every rock
/// cell, harder the further it lies from the throne.
/// </summary>
public static class HomeMapPlan
{
    public const int Size = MapModel.MapSize;

    public static List<BuildingStruct> Records()
    {
        var open = new bool[Size, Size];
        var records = new List<BuildingStruct>();
        int uid = 1;
        void Dig(int row0, int col0, int row1, int col1)
        {
            for (int r = row0; r <= row1; r++)
                for (int c = col0; c <= col1; c++) open[r, c] = true;
        }
        void Place(long id, int row, int col, int lv, BuildingStatus status = BuildingStatus.Default, float rotation = 0)
        {
            var kind = DungeonKinds.All.First(k => k.Id == id);
            Dig(row, col, row + kind.Depth - 1, col + kind.Width - 1);
            records.Add(new BuildingStruct { BuildingID = id, BuildingUID = uid++, LV = lv, PositionX = col, PositionY = row, Status = status, Rotation = rotation });
        }

        // The great hall, the side halls and the corridors to three mines.
        Dig(12, 11, 26, 27);
        Dig(15, 6, 22, 9);
        Dig(18, 10, 20, 10);
        Dig(15, 29, 23, 33);
        Dig(18, 28, 20, 28);
        Dig(27, 18, 33, 20);
        Dig(5, 18, 11, 20);
        Dig(19, 5, 19, 5);

        Place(BuildingUnitID.DungeonHeard, 17, 17, 5);
        Place(BuildingUnitID.GoldRoom, 13, 12, 3);
        Place(BuildingUnitID.StoneRoom, 13, 24, 2);
        Place(BuildingUnitID.SoulRoom, 13, 18, 2);
        Place(BuildingUnitID.BarrackRoom, 22, 12, 3);
        Place(BuildingUnitID.Hatchery, 22, 23, 2);
        Place(BuildingUnitID.TrainRoom, 17, 6, 2);
        Place(BuildingUnitID.GuildRoom, 17, 29, 1, BuildingStatus.Complete);
        Place(BuildingUnitID.SoulRoom, 18, 12, 1, BuildingStatus.Upgrade);

        Place(BuildingUnitID.StoneMine, 34, 18, 2);
        Place(BuildingUnitID.GoldMine, 2, 18, 3);
        Place(BuildingUnitID.SoulMine, 18, 2, 1);
        foreach (var (row, col, id) in (ReadOnlySpan<(int, int, long)>)[(2, 2, BuildingUnitID.GoldMine), (2, 34, BuildingUnitID.StoneMine),
            (18, 34, BuildingUnitID.GoldMine), (34, 2, BuildingUnitID.SoulMine), (34, 34, BuildingUnitID.StoneMine)])
            Place(id, row, col, 1, BuildingStatus.Disable);

        Place(BuildingUnitID.Cannon, 30, 18, 3);
        Place(DungeonKinds.Ballista, 30, 20, 2);
        Place(DungeonKinds.SpikePit, 28, 19, 2);
        Place(DungeonKinds.FrostRune, 9, 19, 2);
        Place(DungeonKinds.SpringPlate, 7, 18, 1);
        Place(DungeonKinds.BoulderRun, 11, 20, 1, rotation: 180);
        Place(BuildingUnitID.Tr010, 19, 5, 2);
        Place(DungeonKinds.CursedBrazier, 25, 19, 1);
        Place(BuildingUnitID.Cannon, 12, 27, 1);

        for (int row = 0; row < Size; row++)
            for (int col = 0; col < Size; col++)
            {
                if (open[row, col]) continue;
                int reach = Math.Max(Math.Abs(row - 19), Math.Abs(col - 19));
                int lv = reach < 11 ? 1 : reach < 16 ? 2 : 3;
                records.Add(new BuildingStruct { BuildingID = BuildingUnitID.Wall, LV = lv, PositionX = col, PositionY = row, Skin = (row * 7 + col * 13) % 3 });
            }
        return records;
    }
}
