using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Tips;

/// <summary>
/// The tip panel on the shared UI root: normal tips stack in a grid, battle tips pile up at one anchor, and each
/// kind of system tip is made once and then only given new texts.
/// </summary>
public class MessageTipHandler : Component
{
    public Grid? normalTipGrid;
    public SceneObject? normalTipTemplate;
    public Transform? battleTipParent;
    public SceneObject? battleTipTemplate;
    public Table? systemTipTable;
    public SceneObject? systemTipTemplate;

    [NonSerialized] public Dictionary<SystemTipType, MessageTipController> systemTipToController = [];

    public void AddNormalTip(TipData data)
    {
        CreateTip(normalTipTemplate, normalTipGrid?.Transform)?.Show(data);
        normalTipGrid?.Reposition();
    }

    /// <summary>Whether a normal tip with these words is still on show.</summary>
    public bool IsNormalTipShown(string text)
    {
        if (normalTipGrid is not { } grid) return false;
        for (int i = 0; i < grid.Transform.ChildCount; i++)
            if (grid.Transform.GetChild(i).SceneObject is { IsDestroyed: false } tip && tip.GetComponent<NormalMessageTipController>() is { } shown
                && string.Equals(shown.shownText, text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void AddBattleTip(TipData data) => CreateTip(battleTipTemplate, battleTipParent)?.Show(data);

    public void AddSystemTip(SystemTipType type, TipData data)
    {
        if (!systemTipToController.TryGetValue(type, out var tip) || !EngineObject.IsAlive(tip))
        {
            tip = CreateTip(systemTipTemplate, systemTipTable?.Transform);
            if (tip is null) return;
            systemTipToController[type] = tip;
        }
        tip.Show(data);
        systemTipTable?.Reposition();
    }

    static MessageTipController? CreateTip(SceneObject? template, Transform? parent)
    {
        if (!EngineObject.IsAlive(template)) return null;
        // Made straight under its parent with the template's local position and scale: a copy of a live object made at
        // the top would take the panel's world scale as its own.
        var tip = SceneObject.Instantiate(template!, parent, worldPositionStays: false);
        tip.SetActive(true);
        return tip.GetComponent<MessageTipController>();
    }
}
