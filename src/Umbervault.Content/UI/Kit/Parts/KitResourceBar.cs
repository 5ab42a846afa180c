using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>The player's stock of one currency: the amount, and how full its stores are when they have a limit.</summary>
public sealed class KitResourceBar : Component
{
    long amount, capacity;

    public Label? Amount { get; set; }
    public ProgressBar? Fullness { get; set; }

    public long Value
    {
        get => amount;
        set { amount = value; Show(); }
    }

    /// <summary>What the stores hold at most; 0 for a currency without a limit (the bar hides).</summary>
    public long Capacity
    {
        get => capacity;
        set { capacity = value; Show(); }
    }

    public void Show()
    {
        if (Amount is { } label && IsAlive(label)) label.Text = Amounts.Of(amount);
        if (Fullness is { } bar && IsAlive(bar))
        {
            bar.SceneObject.SetActive(capacity > 0);
            if (capacity > 0) bar.Value = (float)Math.Clamp(amount / (double)capacity, 0, 1);
        }
    }
}
