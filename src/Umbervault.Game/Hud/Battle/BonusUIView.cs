using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud.Battle;

/// <summary>The league bonus of a won battle: gold, stones and souls, and the rank that earned them.</summary>
public class BonusUIView : BaseComponet
{
    public Label? labelGold, labelStone, labelSoul;
    public Sprite? rankIconSprite;

    public void UpdateView(int gold, int stones, int souls, string iconName)
    {
        Set(labelGold, gold);
        Set(labelStone, stones);
        Set(labelSoul, souls);
        if (rankIconSprite is not null) rankIconSprite.SpriteName = iconName;
    }

    static void Set(Label? label, int value)
    {
        if (label is not null) label.Text = Amounts.Of(value);
    }
}
