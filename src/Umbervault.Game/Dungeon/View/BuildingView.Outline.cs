using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

// The outline: green or red while a building is placed, yellow while it is selected, none otherwise.
public partial class BuildingView
{
    public const float OutlineFade = 0.25f;
    public static readonly Color m_ColorSelect = new(1, 0.92f, 0.016f, 1);

    /// <summary>Puts an outline on the art's outline anchor, once; an anchor that already had one gives way to the art's root.</summary>
    public void AddHighlighter()
    {
        if (gbArt is null || EngineObject.IsAlive(highlight)) return;
        var anchor = BuildingService.GetHighLightTrans(gbArt).SceneObject;
        if (anchor.GetComponent<Outline>() is { } old)
        {
            SceneObject.DestroyImmediate(old);
            highlight = gbArt.AddComponent<Outline>();
        }
        else highlight = anchor.AddComponent<Outline>();
    }

    public void RemoveHightlighter()
    {
        if (EngineObject.IsAlive(highlight)) SceneObject.DestroyImmediate(highlight);
        highlight = null;
    }

    /// <summary>Green where the building may stand, red where not; the OK/cancel pair follows when asked.</summary>
    public void UpdateBuildSelectView(bool canCreate, bool isShowButton)
    {
        AddHighlighter();
        highlight?.ConstantOn(canCreate ? m_ColorGreen : m_ColorRed, OutlineFade);
        if (!isShowButton || !EngineObject.IsAlive(checkButton)) return;
        checkButton!.SceneObject.SetActive(true);
        checkButton.UpdateView(canCreate);
    }

    /// <summary>A selected building is outlined in yellow; a deselected one has no outline at all.</summary>
    public virtual void UpdateSelectView(bool show)
    {
        if (!show)
        {
            RemoveHightlighter();
            return;
        }
        AddHighlighter();
        highlight?.ConstantOn(m_ColorSelect, OutlineFade);
    }
}
