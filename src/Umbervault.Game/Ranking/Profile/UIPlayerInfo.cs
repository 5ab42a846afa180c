using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Ranking.Profile;

/// <summary>The widgets of the profile window, shared by the player's own profile and a visited player's.</summary>
public sealed class UIPlayerInfo : Component
{
    public Panel? uIPanel;
    public Sprite? rankIconSprite;
    public Label? rankNameLabel;
    public Label? nameLabel;
    public SceneObject? noGuildObject;
    public SceneObject? guildObject;
    public Sprite? guildIconSprite;
    public Label? guildNameLabel;
    public Label? trophyQuantityLabel;
    public Button? closeButton;
    public Button? renameButton;
    public Label? lvLabel;
    public TweenSlider? expTweenSlider;
    public TweenValue? expTweenValue;

    /// <summary>The level's progress in words beside the bar, as the home's card shows it ("37%").</summary>
    public Label? expPercentLabel;
    public SceneObject? progressParent;
    public Label? loginDaysCountLabel, atkSuccessCountLabel, atkFailureCountLabel, defSuccessCountLabel, defFailureCountLabel;
    public Label? atkSuccessRateLabel, defSuccessRateLabel;
    public Label? hybridKilledCountLabel, braveKilledCountLabel, intruderKilledCountLabel, throneDestroyedCountLabel, devilRevivedCountLabel, topTropiesCountLabel;
    public Label? goldCollectedLabel, stoneCollectedLabel, soulCollectedLabel, goldLootedLabel, stoneLootedLabel, soulLootedLabel;
}
