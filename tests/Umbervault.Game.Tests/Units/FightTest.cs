using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Units;

/// <summary>Units on the dungeon's open floor: the unit rows of <see cref="UnitTest"/> over the map of <see cref="DungeonTest"/>.</summary>
public abstract class FightTest : DungeonTest
{
    protected FightTest()
    {
        UnitTest.FillUnitTables();
        PathFinder.Scan();
    }

    /// <summary>A troop standing on the centre of the cell, with its preferences.</summary>
    protected static HybridController TroopAt(int row, int col, params AIPreferenceType[] preferences)
    {
        var unit = UnitTest.Troop1(model: m => m.searchPreferences = preferences);
        unit.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
        return unit;
    }

    /// <summary>A one-cell turret, which blocks, with its cell tagged for the path graph and its four side cells as walk points.</summary>
    protected TrapController TurretAt(int row, int col)
    {
        var turret = Place<TrapModel, TrapController>(Turret, row, col);
        turret.SceneObject.AddComponent<NavTagRegion>().SetSquare(0.5f);
        var walk = turret.buildModel.roleModel;
        walk.AddWalkData(row + 1, col);
        walk.AddWalkData(row - 1, col);
        walk.AddWalkData(row, col + 1);
        walk.AddWalkData(row, col - 1);
        PathFinder.Scan();
        return turret;
    }

    /// <summary>Rock round the footprint, one cell out, except the given cells.</summary>
    protected void RingOfRock(int row, int col, int width, int height, params (int Row, int Col)[] gaps)
    {
        for (int r = row - 1; r <= row + height; r++)
            for (int c = col - 1; c <= col + width; c++)
            {
                bool border = r == row - 1 || r == row + height || c == col - 1 || c == col + width;
                if (border && !gaps.Contains((r, c))) Rock(r, c);
            }
        PathFinder.Scan();
    }
}
