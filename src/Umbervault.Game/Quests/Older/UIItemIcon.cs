using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Quests.Older;

/// <summary>One item of a selected quest's reward: its icon and count.</summary>
public sealed class UIItemIcon : Component
{
    public Sprite? iconSprite;
    public Label? countLabel;
}
