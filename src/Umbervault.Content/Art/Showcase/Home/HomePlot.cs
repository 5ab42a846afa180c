namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>One building of the sample home: its art name, its footprint's lowest row and column, and its width.</summary>
public readonly record struct HomePlot(string Art, int Row, int Column, int Width)
{
    public bool Covers(int row, int column) => row >= Row && row < Row + Width && column >= Column && column < Column + Width;
}
