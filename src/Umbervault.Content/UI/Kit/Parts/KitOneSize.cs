using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// Prints the like-named one-line labels of the cards in each row of a grid at one size: the size the longest of them
/// fits at. Each card fitting its own name alone, a row of names would stand at as many sizes as it has cards.
/// </summary>
public sealed class KitOneSize : Component
{
    [NonSerialized] readonly Dictionary<Label, int> setSize = [];
    [NonSerialized] readonly Dictionary<int, int> rowSize = [];
    [NonSerialized] readonly List<(Label Label, int Row, int Fit)> shown = [];

    /// <summary>The grid whose children are the cards.</summary>
    public Transform? Grid { get; set; }

    /// <summary>The name of the label in each card that shares its row's size.</summary>
    public string LabelName { get; set; } = "";

    /// <summary>Whether every card of the grid shares one size, as the rows of a list one above the other do.</summary>
    public bool WholeGrid { get; set; }

    protected override void OnLateUpdate()
    {
        if (Grid is not { } grid) return;
        shown.Clear();
        rowSize.Clear();
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var card = grid.GetChild(i);
            if (!card.SceneObject.ActiveInHierarchy) continue;
            foreach (var label in card.SceneObject.GetComponentsInChildren<Label>())
            {
                if (label.SceneObject.Name != LabelName || label.MaxLineCount != 1) continue;
                if (!setSize.TryGetValue(label, out int size)) setSize[label] = size = label.FontSize;
                float natural = UiText.Measurer.MeasureWidth(label.ShownText, size, label.Bold);
                int fit = natural <= label.Width || natural <= 0 ? size : Math.Max(1, (int)MathF.Floor(size * label.Width / natural));
                // Cards of one row stand at one height in the grid.
                int row = WholeGrid ? 0 : (int)MathF.Round(card.LocalPosition.Y);
                shown.Add((label, row, fit));
                rowSize[row] = rowSize.TryGetValue(row, out int least) ? Math.Min(least, fit) : fit;
            }
        }
        foreach (var (label, row, _) in shown)
            if (label.FontSize != rowSize[row]) label.FontSize = rowSize[row];
    }
}
