using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// Marks a panel that stands over the screen like a window without being one, as a battle's result does: the
/// maintenance countdown keeps clear of it as it keeps clear of a window, so its headline reads whole.
/// </summary>
public sealed class TipsStandClear : Component
{
    static readonly List<TipsStandClear> shown = [];

    /// <summary>The marked panels on show now.</summary>
    public static IReadOnlyList<TipsStandClear> Shown => shown;

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
