using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>The widgets of one leaderboard bar and its two colour sets (normal, hover, pressed, disabled).</summary>
public sealed class UIRankBar : Component
{
    public Sprite? mainSprite;
    public Label? rankLabel;
    public Sprite? rankSprite;
    public Label? titleLabel;
    /// <summary>What holds the title's line in the bar; hidden with the title when there is none.</summary>
    public SceneObject? titleLine;
    public Label? subTitleLabel;
    public Sprite? scoreSprite;
    public Label? scoreLabel;
    public Transform? extendTrans;
    public Color[] normalColor = [Color.White, Color.White, Color.White, Color.White];
    public Color[] highlightColor = [Color.White, Color.White, Color.White, Color.White];
}
