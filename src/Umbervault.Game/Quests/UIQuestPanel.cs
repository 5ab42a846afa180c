using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Quests;

/// <summary>The quest window's widgets, set on its template: close, the three tabs with their dots, get-all, the three pages.</summary>
public sealed class UIQuestPanel : Component
{
    public Button? closeButton;
    public Button? dungeonTabButton;
    public SceneObject? dungeonTabNotifySprite, dungeonTabSelectLabel, dungeonTabSelectSprite;
    public Button? dailyTabButton;
    public SceneObject? dailyTabNotifySprite, dailyTabSelectLabel, dailyTabSelectSprite;
    public Button? guildTabButton;
    public SceneObject? guildTabNotifySprite, guildTabSelectLabel, guildTabSelectSprite;
    public Button? getAllRewardButton;
    public UIGrayView? getAllRewardButtonGrayView;
    public UIQuestSubPanel? dungeonQuestPanel, dailyQuestPanel, guildQuestPanel;
}
