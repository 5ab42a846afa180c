using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Army;

/// <summary>
/// Keeps a card's portrait as large as the well its layout gives it: the square pictures drawn over the well (the
/// demon and the glow behind it) take the well's shorter side, short of a brass edge, and stand in its middle.
/// </summary>
public sealed class PortraitFit : Component, IArranged
{
    /// <summary>Design pixels kept between a picture and the well's edge.</summary>
    public int Edge { get; set; } = 4;

    public List<Widget> Pictures { get; } = [];

    public void OnArranged()
    {
        if (GetComponent<Widget>() is not { } well) return;
        int side = Math.Max(0, GameMath.RoundToInt(MathF.Min(well.Width, well.Height)) - 2 * Edge);
        foreach (var picture in Pictures)
            if (picture.Width != side || picture.Height != side) picture.SetSize(side, side);
    }
}
