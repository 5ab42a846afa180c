using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>The picture of a stage's drop item.</summary>
public sealed class ItemIcon : Component
{
    public Sprite? portrait;
}
