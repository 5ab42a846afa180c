namespace Umbervault.Game.Dungeon;

/// <summary>
/// One cell around a building at which melee attackers gather: its own place at the cell centre first, then one
/// place toward each neighbouring stand point.
/// </summary>
public sealed class StandData(int row, int col)
{
    /// <summary>How far a place toward a neighbour lies from the cell centre, in world units.</summary>
    public static float OffsetValue = 0.4f;

    public int row = row;
    public int col = col;
    public Vector3 pos;
    public readonly List<ConnectRoad> roadList = [];

    /// <summary>Builds the places of this cell against the other stand points of the building's walk data.</summary>
    public void Scan(BuildingRoldModel brm)
    {
        roadList.Clear();
        pos = AddressConversion.AddressToPosition(row, col, 1, 1);
        roadList.Add(new ConnectRoad(pos, brm.GetStandData(row, col) ?? this));
        Connect(brm, row + 1, col, new Vector3(0, 0, OffsetValue));
        Connect(brm, row - 1, col, new Vector3(0, 0, -OffsetValue));
        Connect(brm, row, col - 1, new Vector3(-OffsetValue, 0, 0));
        Connect(brm, row, col + 1, new Vector3(OffsetValue, 0, 0));
    }

    void Connect(BuildingRoldModel brm, int r, int c, Vector3 offset)
    {
        if (brm.IsInRoad(r, c) && brm.GetStandData(r, c) is { } next) roadList.Add(new ConnectRoad(pos + offset, next));
    }

    /// <summary>
    /// A free cell-centre place within <paramref name="count"/> steps of this stand point: its own first, then,
    /// depth first, those of the stand points its places lead to. None at a count of 0.
    /// </summary>
    public ConnectRoad? Search(int count)
    {
        if (count == 0 || roadList.Count == 0) return null;
        if (roadList[0].actor == null) return roadList[0];
        for (int i = 1; i < roadList.Count; i++)
            if (roadList[i].data.Search(count - 1) is { } found) return found;
        return null;
    }

    /// <summary>The first free place of this stand point, or none.</summary>
    public ConnectRoad? GetStandData()
    {
        foreach (var road in roadList)
            if (road.actor == null) return road;
        return null;
    }
}
