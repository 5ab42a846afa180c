using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Quests;

/// <summary>The widgets of one quest tab page, set on its template, and the tuning of its pooled list.</summary>
public sealed class UIQuestSubPanel : Component
{
    public Transform? questBarGrid;
    public ScrollView? gridScrollView;
    public Panel? scrollViewPanel;
    public Transform? barPool;
    public SceneObject? barPrefab;

    /// <summary>The list's row pitch.</summary>
    public float cellHeight = 96;

    public Label? dungeonQuestProgressLabel;
    public SceneObject? recommendQuestBar;

    public ProgressBar? progressQuestSlider;
    public Label? progressQuestPointLabel, progressQuestMaxPointLabel, progressQuestIncreaseLabel;
    public Animator? progressQuestIncreaseAnimator;
    public SceneObject? progressQuestCloseSprite, progressQuestCheckSprite;
    public Button? progressQuestRewardButton;
    public Label? progressQuestResetTimeLabel;
    public SceneObject? emptyNotifyLabel;

    public Label? guildResetTimeLabel;
    public SceneObject? joinGuildNotifyLabel;

    public int barPoolSize = 16;
    public int reportBarClipFactor = 2;
    public int reportBarFillOffset = 1;

    public QuestModel.QuestType questType;
}
