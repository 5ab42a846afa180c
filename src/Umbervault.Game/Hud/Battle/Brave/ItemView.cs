using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Ranking;

namespace Umbervault.Game.Hud.Battle.Brave;

/// <summary>A folded reward of the invasion: the item kind's icon and its summed amount.</summary>
public class ItemView : BaseComponet
{
    public Sprite? spriteIcon;
    public Label? labelCount;

    public void UpdateView(resourceValueData data)
    {
        if (spriteIcon is not null) spriteIcon.SpriteName = data.spriteName;
        if (labelCount is not null) labelCount.Text = data.amount.ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(true);
    }
}
