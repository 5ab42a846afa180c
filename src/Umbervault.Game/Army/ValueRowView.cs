using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;

namespace Umbervault.Game.Army;

/// <summary>One value row of an information window, demon's or troop's: icon, name and value.</summary>
public abstract class ValueRowView : BaseComponet
{
    public Sprite? iconSprite;
    public Label? nameLabel, valueLabel;

    public void SetView(string icon, string nameKey, string value)
    {
        if (iconSprite is not null) iconSprite.SpriteName = icon;
        if (nameLabel is not null) nameLabel.Text = Localization.Get(nameKey);
        if (valueLabel is not null) valueLabel.Text = value;
    }
}
