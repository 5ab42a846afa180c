using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Hud;

/// <summary>The holder of the demon's button on the fight screen.</summary>
public class DevilUIView : BaseComponet
{
    [NonSerialized] public FightSoliderItem? devilItem;

    public void SetDevilItem(FightSoliderItem item) => devilItem = item;
}
