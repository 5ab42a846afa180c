namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The dungeon entry area a challenger comes in by (area index plus one; 5 is not used).</summary>
public enum PutDirection
{
    direction_1 = 1,
    direction_2 = 2,
    direction_3 = 3,
    direction_4 = 4,
    direction_6 = 6,
    direction_7 = 7,
    direction_8 = 8,
    direction_9 = 9,
}
