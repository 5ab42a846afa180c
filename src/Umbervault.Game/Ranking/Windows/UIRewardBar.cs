using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>The widgets of one crown reward bar: the places it covers and the grid of its reward icons.</summary>
public sealed class UIRewardBar : Component
{
    public Label? rankLabel;
    public Grid? rewardGrid;
}
