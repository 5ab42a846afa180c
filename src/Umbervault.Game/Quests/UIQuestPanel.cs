using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Quests;

/// <summary>The quest window's widgets, set on its template: close, the three tabs with their dots, get-all, the three pages.</summary>
public sealed class UIQuestPanel : Component
{
    public Button? closeButton;
    public Button? dungeonTabButton;
    public SceneObject? dungeonTabNotifySprite, dungeonTabSelectSprite;
    public Button? dailyTabButton;
    public SceneObject? dailyTabNotifySprite, dailyTabSelectSprite;
    public Button? guildTabButton;
    public SceneObject? guildTabNotifySprite, guildTabSelectSprite;

    // A tab's caption in its selected look, for templates that draw one apart from the selected sprite.
    public SceneObject? dungeonTabSelectLabel { get; set; }
    public SceneObject? dailyTabSelectLabel { get; set; }
    public SceneObject? guildTabSelectLabel { get; set; }
    public Button? getAllRewardButton;
    public UIGrayView? getAllRewardButtonGrayView;
    public UIQuestSubPanel? dungeonQuestPanel, dailyQuestPanel, guildQuestPanel;
}
