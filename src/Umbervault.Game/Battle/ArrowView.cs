using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>
/// The four arrows around a building while the player places or moves it, sized to its footprint. The main view
/// parents, shows and hides them.
/// </summary>
public class ArrowView : BaseComponet
{
    // Offsets in the arrows' own units: 161 a cell beyond the first, plus each arrow's clearance.
    const float CellStep = 161, Forward = 450, Side = 420, Back = 550;

    /// <summary>Forward, right, back and left, in that order.</summary>
    public SceneObject?[] m_ArrowArray = new SceneObject?[4];

    /// <summary>Places the arrows around a footprint of <paramref name="m_x"/> columns by <paramref name="m_y"/> rows.</summary>
    public void UpdateView(int m_x, int m_y)
    {
        Transform.LocalPosition = new Vector3(0, 1, 0);
        float ahead = (m_y - 1) * CellStep, aside = (m_x - 1) * CellStep;
        Place(0, new Vector3(0, 0, ahead + Forward));
        Place(1, new Vector3(aside + Side, 0, 0));
        Place(2, new Vector3(0, 0, -(ahead + Back)));
        Place(3, new Vector3(-(aside + Side), 0, 0));
    }

    void Place(int index, Vector3 position)
    {
        if (index < m_ArrowArray.Length && m_ArrowArray[index] is { } arrow) arrow.Transform.LocalPosition = position;
    }
}
