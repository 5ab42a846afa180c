using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>One value row of a demon's detail: icon, title, the value now and, for an upgrade, the value after it.</summary>
public sealed class HatcheryUpgradeItemView : BaseComponet
{
    public Sprite? iconSprite;
    public Label? titleLocalize, currentValueLabel, nextValueLabel;
    public SceneObject? nextGo;

    public void SetView(string icon, string titleKey, string current, string? next)
    {
        if (iconSprite is not null) iconSprite.SpriteName = icon;
        if (titleLocalize is not null) titleLocalize.Text = Localization.Get(titleKey);
        if (currentValueLabel is not null) currentValueLabel.Text = current;
        nextGo?.SetActive(next is not null);
        if (next is not null && nextValueLabel is not null) nextValueLabel.Text = next;
    }
}
