namespace Umbervault.Engine.Widgets;

/// <summary>A layout of an object's children that can be asked to place them again now (a grid, a table, a stack of rows).</summary>
public interface IRepositionable
{
    void Reposition();
}
