using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud;

/// <summary>One figure row of a panel: its icon and name, the value now, and an arrow to the next value when there is one.</summary>
public class LevelUpItem : BaseComponet
{
    public Sprite? spriteIcon;
    public Label? labelName;
    public Label? labelNow;
    public Label? labelNext;
    public SceneObject? gbArrow;

    public void UpdateIcon(string iconName)
    {
        if (spriteIcon is not null) spriteIcon.SpriteName = iconName;
    }

    /// <summary>The arrow and the next value show only when there is a next value.</summary>
    public void UpdateView(string name, object now, object? next)
    {
        SetText(labelName, name);
        SetText(labelNow, Convert.ToString(now, System.Globalization.CultureInfo.InvariantCulture) ?? "");
        bool hasNext = next is not null;
        gbArrow?.SetActive(hasNext);
        labelNext?.SceneObject.SetActive(hasNext);
        if (hasNext) SetText(labelNext, Convert.ToString(next, System.Globalization.CultureInfo.InvariantCulture) ?? "");
    }

    /// <summary>Both numbers, always with the arrow.</summary>
    public void UpdateView(string name, float now, float next)
    {
        SetText(labelName, name);
        SetText(labelNow, LevelUpRows.Real(now));
        gbArrow?.SetActive(true);
        labelNext?.SceneObject.SetActive(true);
        SetText(labelNext, LevelUpRows.Real(next));
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
