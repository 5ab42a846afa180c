using System.Globalization;

namespace Umbervault.Game.Dungeon;

/// <summary>A cell of the dungeon grid. Its text is the column, a blank, then the row.</summary>
public record struct Address(int row, int col)
{
    public override readonly string ToString() =>
        col.ToString(CultureInfo.InvariantCulture) + " " + row.ToString(CultureInfo.InvariantCulture);
}
