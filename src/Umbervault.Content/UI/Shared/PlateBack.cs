using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The solid back of a building's plate over the dungeon (its timer, its work bubble), known to the bubbles that must
/// give way to it.
/// </summary>
public sealed class PlateBack : Component
{
    static readonly List<Widget> shown = [];

    /// <summary>The backs of the plates showing now.</summary>
    public static IReadOnlyList<Widget> Shown => shown;

    protected override void OnEnable()
    {
        if (GetComponent<Widget>() is { } back && !shown.Contains(back)) shown.Add(back);
    }

    protected override void OnDisable()
    {
        if (GetComponent<Widget>() is { } back) shown.Remove(back);
    }
}
