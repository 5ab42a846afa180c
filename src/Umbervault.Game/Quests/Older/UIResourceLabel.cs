using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Quests.Older;

/// <summary>One resource of a selected quest's reward: its name (or the medal or jewel sign) and the amount.</summary>
public sealed class UIResourceLabel : Component
{
    public Label? resNameLabel;
    public Sprite? medalSprite;
    public Sprite? jewelSprite;
    public Label? amountLabel;
}
