using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>The red dot that says something waits: with a number when there is a count, hidden when there is nothing.</summary>
public sealed class KitBadge : Component
{
    int count;

    public Label? CountLabel { get; set; }
    public Sprite? Dot { get; set; }

    /// <summary>Above 0 shows the number (99+ past 99); 0 shows a plain dot.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            if (CountLabel is { } label)
            {
                label.Text = count == 0 ? "" : count > 99 ? "99+" : count.ToString(CultureInfo.InvariantCulture);
                label.Enabled = count > 0;
            }
            if (Dot is { } dot)
            {
                int size = count == 0 ? 16 : count > 9 ? 30 : 24;
                dot.SetSize(count > 99 ? 38 : size, count == 0 ? 16 : 24);
            }
        }
    }

    public void Show(bool shown) => SceneObject.SetActive(shown);
}
