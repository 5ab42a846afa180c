/*
 * Holds the view's scene references, stored answers and bar lists, and sets them up. OnCreate
 * builds the bar pools, subscribes to the events that close the action window, and records the
 * list's resting position, which ResetSubPanel later restores. CreateRankUI makes each pooled bar,
 * both for PrepareRankBar at the start and for Grow when a pool is empty. OnDestroy takes the
 * event subscriptions back.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Protocol.Messages.Ranking;
using static Umbervault.Game.Ranking.Windows.InteractiveWindowView.ButtonContent;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>
/// The leaderboard tab's view: the four board buttons, the sub panel with one board, the own place, the refresh
/// notes and a list that shows a board of any length with a small set of bars placed by their place number.
/// </summary>
public sealed partial class RankUIView : BaseComponet
{
    public const string MailText = "50132", VisitText = "50238", InviteText = "51133";

    /// <summary>
    /// SetRankData keeps at most one of these three answers set; the one that is not null decides
    /// which kind of row the list shows.
    /// </summary>
    [NonSerialized] public GetPersonalTrophyRankingListACK? rankData;
    [NonSerialized] public GetGuildTrophyRankingListACK? guildTrophyRankData;
    [NonSerialized] public GetGuildCrownRankingListACK? guildCrownRankData;
    /// <summary>
    /// Null until the controller sets them; a click on a guild row without a barAction does
    /// nothing.
    /// </summary>
    [NonSerialized] public Action<RankBarController>? barAction, barSendMailAction, barVisitAction, barInviteAction;
    /// <summary>
    /// Bars now in the list. A pooled bar is either here or in the pool of its kind, never in both,
    /// and UpdateIndex and Recycle move it between them.
    /// </summary>
    [NonSerialized] public List<RankBarController> usedRankBar = [];
    [NonSerialized] public List<RankBarController> unusedIndividualRankBar = [];
    [NonSerialized] public List<RankBarController> unusedGuildRankBar = [];
    [NonSerialized] public UIInteractiveWindow? interactiveWindow;
    [NonSerialized] public Vector3 scrollViewPanelResetLocalPos;
    [NonSerialized] public Vector2 scrollViewPanelResetClipOffset;
    [NonSerialized] public Vector3 rankBarGridResetLocalPos;
    /// <summary>
    /// Read by index in OpenInteractiveWindow, so the order mail, visit, invite must stay.
    /// </summary>
    [NonSerialized] public List<InteractiveWindowView.ButtonContent> buttonContents = [];

    public Button? closeButton;
    public Toggle? demonClassToggle, rankToggle;
    public SceneObject? demonClassObject, rankObject;
    public Button? GetPersonalTrophyRankingListButton, GetPersonalHonorRankingListButton, GetGuildTrophyRankingListButton, GetGuildCrwonRankingListButton;
    public Transform? subPanelParentTransform;
    public Label? titleLabel;
    public Button? subCloseButton;
    public Label? playerInfoLabel;
    public Sprite? playerInfoTrophySprite, playerInfoCrownSprite;
    public Button? guildRankRewardButton;
    public Label? playerInfoNumLabel;
    public Label? playerHasNoInfoLabel;
    public SceneObject? tipLabel;
    public SceneObject? IndividualRefreshTip, GuildlRefreshTip;
    public Label? GuildlRefreshTime;
    public Table? rankBarTable;
    public Panel? scrollViewPanel;
    public ScrollView? scrollView;
    /// <summary>
    /// Parent of the bars not on show. Without it CreateRankUI makes none, and only the fixed bars
    /// can appear.
    /// </summary>
    public Transform? barPool;
    /// <summary>
    /// One bar for each of the first three places of each kind, used directly and not copied.
    /// </summary>
    public RankBarController? individualRankBar1st, individualRankBar2nd, individualRankBar3rd;
    public RankBarController? guildRankBar1st, guildRankBar2nd, guildRankBar3rd;
    public RankBarController? individualRankBarTemplate, guildRankBarTemplate;
    public UIInteractiveWindow? interactiveWindowTemplate;
    public UiEventListener? bkEventListener;
    /// <summary>
    /// Bars made in advance for each kind, so 32 in all when both templates are set. It is no upper
    /// limit, as Grow adds more.
    /// </summary>
    public int rankBarPoolSize = 16;
    /// <summary>
    /// How many bar heights beyond the window a bar may lie before UpdateRankBar takes it back.
    /// </summary>
    public int rankBarClipFactor = 2;
    /// <summary>
    /// Extra rows that UpdateIndex tries before and after its estimated range.
    /// </summary>
    public int rankBarFillOffset = 2;
    public float topThreeBarSize = 88, topThreeBarPadding = 8, barSize = 72, barPadding = 8;

    protected override void OnCreate()
    {
        PrepareRankBar();
        // The window is placed beside its bar only once, on opening, so it closes when a drag
        // starts to move the list.
        if (scrollView is not null) scrollView.DragStarted += CloseInteractiveWindow;
        if (bkEventListener is not null) bkEventListener.Press += CloseInteractiveWindow;
        if (scrollViewPanel is not null)
        {
            // Recorded at creation, so that ResetSubPanel returns to the layout's own start and
            // not to a scrolled position.
            scrollViewPanelResetLocalPos = scrollViewPanel.Transform.LocalPosition;
            scrollViewPanelResetClipOffset = scrollViewPanel.ClipOffset;
        }
        if (rankBarTable is not null) rankBarGridResetLocalPos = rankBarTable.Transform.LocalPosition;
        buttonContents =
        [
            new(Localization.Get(MailText), ButtonColor.Yellow),
            new(Localization.Get(VisitText), ButtonColor.Green),
            new(Localization.Get(InviteText), ButtonColor.Blue),
        ];
    }

    protected override void OnDestroy()
    {
        if (scrollView is not null) scrollView.DragStarted -= CloseInteractiveWindow;
        if (bkEventListener is not null) bkEventListener.Press -= CloseInteractiveWindow;
    }

    /// <summary>The pooled bars of each kind, made once and kept hidden under the pool, and the six fixed bars wired.</summary>
    public void PrepareRankBar()
    {
        // Meant to run once, from OnCreate: a second call would add another full set of bars to
        // both pools.
        for (int i = 0; i < rankBarPoolSize; i++)
            if (CreateRankUI(individualRankBarTemplate) is { } bar) unusedIndividualRankBar.Add(bar);
        for (int i = 0; i < rankBarPoolSize; i++)
            if (CreateRankUI(guildRankBarTemplate) is { } bar) unusedGuildRankBar.Add(bar);
        // Fixed bars do not pass through CreateRankUI, so they get their click handler here.
        foreach (var bar in FixedBars) bar?.Initial(scrollView, BarClickAction);
        rankBarTable?.Reposition();
    }

    IEnumerable<RankBarController?> FixedBars => [individualRankBar1st, individualRankBar2nd, individualRankBar3rd, guildRankBar1st, guildRankBar2nd, guildRankBar3rd];

    /// <summary>
    /// Gives null when the template or the pool holder is missing. The new bar is in no list yet;
    /// the caller has to add it to one.
    /// </summary>
    public RankBarController? CreateRankUI(RankBarController? template)
    {
        if (template is null || barPool is null) return null;
        var copy = UiTools.AddChild(barPool.SceneObject, template.SceneObject);
        var bar = copy.GetComponent<RankBarController>()!;
        bar.Initial(scrollView, BarClickAction);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = template.Transform.LocalScale;
        // Stays hidden until UpdateIndex has filled and placed it.
        copy.SetActive(false);
        return bar;
    }

    public void Close() => Show(false);

    /// <summary>
    /// Fits the signature of both events and ignores their arguments, so the window closes
    /// whichever value the flag has.
    /// </summary>
    void CloseInteractiveWindow(SceneObject _, bool __) => CloseInteractiveWindow();
}
