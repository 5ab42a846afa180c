/*
 * Shows the player's own tier at the top and the league group's rows below it, with one pop-up of
 * mail and visit buttons for the tapped row. OnCreate prepares the row templates and button
 * contents that SetGroupMatch and openInteractiveView rely on. The controller opens the view,
 * fills in the tier at once, and passes the group and the mail action when the server answers. The
 * pop-up's window and row are kept in fields, so its buttons know which player they act on.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Items;
using static Umbervault.Game.Ranking.Windows.InteractiveWindowView.ButtonContent;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// The player's league tier with its rewards, and the league group ranked by trophies, equal counts sharing a
/// place; another player's row offers mail and a visit.
/// </summary>
public sealed partial class DemonClassGroupMatchUIView : BaseComponet
{
    public const string MailText = "50132", VisitText = "50238";

    public Button? infoButton;
    public Sprite? rankSprite;
    public Label? rankName;
    public Label? trophyQuantityLabel;
    public Label? goldBonus;
    public Label? stoneBonus;
    public Label? soulBonus;
    public Label? myRanking;
    public Table? demonClassGroupTable;
    public GroupMatchItemView? demonClass1stItemTemplate;
    public GroupMatchItemView? demonClass2ndItemTemplate;
    public GroupMatchItemView? demonClass3rdItemTemplate;
    public GroupMatchItemView? demonClassOtherItemTemplate;
    public UIInteractiveWindow? interactiveWindowTemplate;
    public ScrollView? rankScrollView;
    /// <summary>
    /// The rows now in the table; SetGroupMatch destroys and clears them before building new ones.
    /// </summary>
    [NonSerialized] public List<GroupMatchItemView> groupMatchItemViews = new(100);
    [NonSerialized] public Dictionary<int, GroupMatchItemView?> rankingToItemTemplate = [];
    [NonSerialized] public List<InteractiveWindowView.ButtonContent> buttonContents = [];
    [NonSerialized] public SceneObject? interactiveWindowGo;
    [NonSerialized] public Action<string, string>? sendMailAction;
    /// <summary>
    /// The row the pop-up was last opened for. Closing the pop-up leaves it set, and both button
    /// actions read their player from it.
    /// </summary>
    [NonSerialized] public GroupMatchItemView? groupMatchView;

    public event Action? infoOnClick;

    protected override void OnCreate()
    {
        // Copies the template references as they are now, so a template field changed later has no
        // effect on places 1 to 3.
        rankingToItemTemplate = new() { [1] = demonClass1stItemTemplate, [2] = demonClass2ndItemTemplate, [3] = demonClass3rdItemTemplate };
        // The order matters: openInteractiveView gives entry 0 the mail action and entry 1 the
        // visit.
        buttonContents = [new(Localization.Get(MailText), ButtonColor.Yellow), new(Localization.Get(VisitText), ButtonColor.Green)];
        infoButton?.OnClick.Set(Info);
        // The pop-up takes the row's position once, when opened, so it would stay behind while the
        // list scrolls.
        if (rankScrollView is not null) rankScrollView.DragStarted += closeInteractiveWindow;
    }

    protected override void OnDestroy()
    {
        if (rankScrollView is not null) rankScrollView.DragStarted -= closeInteractiveWindow;
    }

    public void Open() => Show(true);

    public void Close() => Show(false);

    /// <summary>The information button opens the tier table in this view's place.</summary>
    public void Info()
    {
        // The listener runs before this view hides; the controller's handler already closes it,
        // and hiding it here covers the case of no listener.
        infoOnClick?.Invoke();
        Show(false);
    }

    public void SetSendMailAciton(Action<string, string>? action) => sendMailAction = action;

    /// <summary>The tier of the player's rank: its icon, name and battle rewards, with the player's trophies.</summary>
    public void SetDemonClass(UserData player)
    {
        // A rank without a row leaves the icon, name and rewards as they were; the trophies are
        // written either way.
        if (StaticTableData.instance.GetRankSetting(player.GetRank()) is { } row)
        {
            if (rankSprite is not null) rankSprite.SpriteName = row.iconName;
            if (rankName is not null) rankName.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
            // The rewards read as on the tier change notice.
            if (goldBonus is not null) goldBonus.Text = Amounts.Of(row.battleGoldReward);
            if (stoneBonus is not null) stoneBonus.Text = Amounts.Of(row.battleStonesReward);
            if (soulBonus is not null) soulBonus.Text = Amounts.Of(row.battleSoulsReward);
        }
        if (trophyQuantityLabel is not null) trophyQuantityLabel.Text = Amounts.Of(player.GetTrophyQuantity());
    }

    static void Write(Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Places 1 to 3 use their own template, and place 4 onwards the common one. A special template
    /// that isn't set also falls back to it, since the lookup then yields null too. If the common
    /// one is missing as well, the result is null and SetGroupMatch skips that row.
    /// </summary>
    public GroupMatchItemView? GetDemonClassItemTemplate(int ranking) =>
        rankingToItemTemplate.GetValueOrDefault(ranking) ?? demonClassOtherItemTemplate;

    public void SetMyRank(int place) => Write(myRanking, place);
}
