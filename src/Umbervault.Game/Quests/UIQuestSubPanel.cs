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

    // Each page carries the widgets of its own tab only.
    public Label? dungeonQuestProgressLabel { get; set; }
    public SceneObject? recommendQuestBar { get; set; }

    public ProgressBar? progressQuestSlider { get; set; }
    public Label? progressQuestPointLabel { get; set; }
    public Label? progressQuestMaxPointLabel { get; set; }
    public Label? progressQuestIncreaseLabel { get; set; }
    public Animator? progressQuestIncreaseAnimator { get; set; }

    /// <summary>The increase effect's trigger, and the name of the state it plays.</summary>
    public const string IncreaseTrigger = "Jump";
    public SceneObject? progressQuestCloseSprite { get; set; }
    public SceneObject? progressQuestCheckSprite { get; set; }
    public Button? progressQuestRewardButton { get; set; }
    public Label? progressQuestResetTimeLabel { get; set; }
    public SceneObject? emptyNotifyLabel { get; set; }

    public Label? guildResetTimeLabel { get; set; }
    public SceneObject? joinGuildNotifyLabel { get; set; }

    public int barPoolSize = 16;
    public int reportBarClipFactor = 2;
    public int reportBarFillOffset = 1;

    public QuestModel.QuestType questType;
}
