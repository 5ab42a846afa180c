using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>One challenger kind of a stage in its information panel: portrait, how many come and at what level.</summary>
public sealed class ChallengerIcon : Component
{
    public Sprite? portrait;
    public Label? count;
    public Label? lv;
}
