/*
 * Draws the mail tab and turns its button taps into MailEventArgs. OnCreate binds each button to
 * an event through one table, and OnDestroy walks the same table to unbind them. The selected
 * sub-tab lives in the mail service, not here: UpdateTab reads it for the tab's look, and
 * UpdateList reads it to rebuild the rows from MailModel. Rows are clones of DefaultItem that
 * report straight to the open MailController. Whoever changes the tab or the lists must call these
 * methods again, as nothing here watches for changes.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The mail tab's content: the three sub-tab buttons, the list of rows with its counter, its word for an empty
/// list and its bulk button, a page for the open mail of each sub-tab and the reply page. It only shows and
/// raises events; the window's states decide.
/// </summary>
public sealed partial class MailListUIView : BaseComponet
{
    /// <summary>
    /// The 200 is written out here and has to be kept equal to MailLimits.MailCap.
    /// </summary>
    public const string SizeFormat = "{0}/200";

    public SceneObject? DefaultItem;
    public Transform? Grid;
    public SceneObject? ListTop;
    public SceneObject? NoticeContentTop;
    public Label? ContentSenderLabel, ContentTitleLabel, ContentTimeLabel, ContentMessageLabel;
    public Button? BackButton, DeleteButton, AcceptButton, DenyButton;
    public UIGrayView? DeleteButtonGrayView;
    public Button? NoticeTabButton, MessageTabButton, GiftTabButton;
    public Label? NoticeTabNoSelectLabel, MessageTabNoSelectLabel, GiftTabNoSelectLabel;
    public SceneObject? NoticeTabSelected, MessageTabSelected, GiftTabSelected;
    public SceneObject? MessageContentTop;
    public Label? MessageContentSenderLabel, MessageContentTitleLabel, MessageContentTimeLabel, MessageContentMessageLabel;
    public Button? MessageBackButton, MessageDeleteButton, MessageReplayButton, MessageGuildNameButton, MessageSenderNameButton;
    public UIGrayView? MessageDeleteButtonGrayView;
    public Label? MessageGuildName, MessageSenderName;
    public SceneObject? GiftContentTop;
    public Label? GiftContentSenderLabel, GiftContentTitleLabel, GiftContentTimeLabel, GiftContentMessageLabel;
    public Button? GiftBackButton, GiftReceiveButton, GiftDeleteButton;
    public UIGrayView? GiftDeleteButtonGrayView;
    public Transform? GiftItemGrid;
    public SceneObject? EmptyMailMessage;
    public Label? EmptyMailLabel;
    public Button? DeleteAllButton, ReceiveAllButton;
    public SceneObject? ReplayPage;
    public Label? ReplaySender;
    public Button? ReplayCancelButton, ReplaySendButton;
    public InputField? titleInput, contentInput;
    public Label? mailSizeLabel;

    /// <summary>
    /// The rows now in the grid; UpdateList destroys and replaces them, so a row must not be held
    /// across a call to it.
    /// </summary>
    [NonSerialized] public readonly List<MailItem> mailList = [];
    /// <summary>
    /// Kept after OnCreate because OnDestroy needs the same pairs to unbind the buttons.
    /// </summary>
    [NonSerialized] (Button? Button, MailEventArgs.Events Event)[] controls = [];

    protected override void OnCreate()
    {
        if (Grid is { } grid)
            foreach (var row in grid.SceneObject.GetComponentsInChildren<MailItem>(includeInactive: true)) mailList.Add(row);
        // The template stays inactive, which also makes its clones start inactive until UpdateList
        // has filled them.
        DefaultItem?.SetActive(false);
        // Several buttons may share an event: the back buttons of all three pages raise BackPage,
        // and the states tell them apart by the selected tab if they need to.
        controls =
        [
            (NoticeTabButton, MailEventArgs.Events.SelectNoticeTab), (MessageTabButton, MailEventArgs.Events.SelectMessageTab),
            (GiftTabButton, MailEventArgs.Events.SelectGiftTab), (BackButton, MailEventArgs.Events.BackPage),
            (MessageBackButton, MailEventArgs.Events.BackPage), (GiftBackButton, MailEventArgs.Events.BackPage),
            (DeleteButton, MailEventArgs.Events.DeleteCurrentMail), (MessageDeleteButton, MailEventArgs.Events.DeleteCurrentMail),
            (GiftDeleteButton, MailEventArgs.Events.DeleteCurrentMail), (MessageReplayButton, MailEventArgs.Events.Replay),
            (ReplayCancelButton, MailEventArgs.Events.ReplayCancel), (ReplaySendButton, MailEventArgs.Events.ReplaySend),
            (DeleteAllButton, MailEventArgs.Events.HandleAllMail), (ReceiveAllButton, MailEventArgs.Events.HandleAllMail),
            (MessageSenderNameButton, MailEventArgs.Events.SelectSenderName), (MessageGuildNameButton, MailEventArgs.Events.SelectSenderGuild),
            (GiftReceiveButton, MailEventArgs.Events.ReceiveGift), (AcceptButton, MailEventArgs.Events.Accept), (DenyButton, MailEventArgs.Events.Deny),
        ];
        foreach (var (button, what) in controls) button?.OnClick.Add(Raiser(what));
        contentInput?.OnChange.Add(ContentChanged);
        // Both bulk buttons start grey, as no list has been drawn yet; UpdateList sets them by the
        // number of mails.
        Grey(DeleteAllButton, true);
        Grey(ReceiveAllButton, true);
        DeleteAllButton?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// One handler per event, kept so that OnClick.Remove receives the very delegate that Add was
    /// given. A fresh lambda for each call would be a different delegate and would not match.
    /// </summary>
    readonly Dictionary<MailEventArgs.Events, Action> raisers = [];

    Action Raiser(MailEventArgs.Events what)
    {
        if (!raisers.TryGetValue(what, out var raise)) raisers[what] = raise = () => Notify(MailEventArgs.CreateEvent(what));
        return raise;
    }

    /// <summary>
    /// The borrowed gift icons go back as soon as the view is hidden, not only when it is
    /// destroyed.
    /// </summary>
    protected override void OnDisable() => ReturnItems();

    protected override void OnDestroy()
    {
        foreach (var (button, what) in controls) button?.OnClick.Remove(Raiser(what));
        contentInput?.OnChange.Remove(ContentChanged);
        ReturnItems();
    }

    /// <summary>
    /// Only the body counts: a reply with an empty title can still be sent from here, one with an
    /// empty body cannot.
    /// </summary>
    void ContentChanged() => SetReplySendEnabled(!string.IsNullOrEmpty(contentInput?.Value));

    /// <summary>The reply's send button, greyed and deaf while the letter has no words.</summary>
    public void SetReplySendEnabled(bool enabled)
    {
        if (ReplaySendButton is not { } send) return;
        send.Enabled = enabled;
        Grey(send, !enabled);
    }

    /// <summary>
    /// Changes the look through UIGrayView and leaves the button's Enabled as it is; a button
    /// without that component is passed over.
    /// </summary>
    static void Grey(Button? button, bool grey)
    {
        if (button?.GetComponent<UIGrayView>() is not { } view) return;
        if (grey) view.ChangeToGray();
        else view.ChangeToNormal();
    }

    static MailService Service => MailService.Instance;

    /// <summary>
    /// Brings highlight, empty-list text and bulk button in line with the selected tab. It does not
    /// redraw the rows. Any value other than the three sub-tabs returns before a change, so the
    /// last look stays.
    /// </summary>
    public void UpdateTab()
    {
        var tab = Service.selectMailTab;
        string? empty = tab switch
        {
            MailEventArgs.Events.SelectNoticeTab => Text.MailNoNotices,
            MailEventArgs.Events.SelectMessageTab => Text.MailNoMessages,
            MailEventArgs.Events.SelectGiftTab => Text.MailNoGifts,
            _ => null,
        };
        if (empty is null) return;
        ShowNoticeTab(tab == MailEventArgs.Events.SelectNoticeTab);
        ShowMessageTab(tab == MailEventArgs.Events.SelectMessageTab);
        ShowGiftTab(tab == MailEventArgs.Events.SelectGiftTab);
        if (EmptyMailLabel is { } label) label.Text = Localization.Get(empty);
        DeleteAllButton?.SceneObject.SetActive(tab != MailEventArgs.Events.SelectGiftTab);
        ReceiveAllButton?.SceneObject.SetActive(tab == MailEventArgs.Events.SelectGiftTab);
    }

    public void ShowNoticeTab(bool show) => TabLook(show, NoticeTabSelected, NoticeTabNoSelectLabel);

    public void ShowMessageTab(bool show) => TabLook(show, MessageTabSelected, MessageTabNoSelectLabel);

    public void ShowGiftTab(bool show) => TabLook(show, GiftTabSelected, GiftTabNoSelectLabel);

    /// <summary>
    /// The highlight and the plain label swap, so exactly one of the two is shown for a tab.
    /// </summary>
    static void TabLook(bool show, SceneObject? selected, Label? unselected)
    {
        selected?.SetActive(show);
        unselected?.SceneObject.SetActive(!show);
    }

    public void ShowListTop(bool show)
    {
        ListTop?.SetActive(show);
        // The pattern covers all three tab values, so hiding the list, or a tab outside them,
        // skips the rebuild.
        if (show && Service.selectMailTab is MailEventArgs.Events.SelectNoticeTab or MailEventArgs.Events.SelectMessageTab or MailEventArgs.Events.SelectGiftTab)
            UpdateList();
    }

    /// <summary>
    /// Rebuilds the rows from nothing: old ones are destroyed, the counter and the empty state are
    /// set, then one clone is made per mail.
    /// </summary>
    public void UpdateList()
    {
        foreach (var row in mailList)
            if (row is not null && !row.IsDestroyed) SceneObject.DestroyImmediate(row.SceneObject);
        mailList.Clear();
        // Sweeps up active children that mailList did not know, sparing the template. It counts
        // down because DestroyImmediate shortens the child list: with three children, removing
        // index 2 leaves 0 and 1 in place, whereas counting up would skip one.
        if (Grid is { } grid)
            for (int i = grid.ChildCount - 1; i >= 0; i--)
                if (grid.GetChild(i).SceneObject is { ActiveSelf: true } child && child != DefaultItem) SceneObject.DestroyImmediate(child);
        // A list that is null is drawn like an empty one, with "0/200" as its counter.
        var list = MailModel.Instance.GetList(KindOf(Service.selectMailTab)) ?? [];
        if (mailSizeLabel is { } size) size.Text = string.Format(CultureInfo.InvariantCulture, SizeFormat, list.Count);
        if (list.Count == 0)
        {
            EmptyMailMessage?.SetActive(true);
            Grey(DeleteAllButton, true);
            Grey(ReceiveAllButton, true);
            return;
        }
        EmptyMailMessage?.SetActive(false);
        Grey(DeleteAllButton, false);
        Grey(ReceiveAllButton, false);
        if (DefaultItem is null || Grid is null) return;
        // Sorting yields a new sequence, so the player state's own list keeps its order.
        foreach (var mail in list.OrderByDescending(m => m.receivedTime))
        {
            var rowObject = SceneObject.Instantiate(DefaultItem);
            rowObject.Transform.SetParent(Grid, worldPositionStays: false);
            rowObject.Transform.LocalScale = System.Numerics.Vector3.One;
            rowObject.Name = mail.mailId + "_" + DefaultItem.Name;
            var row = rowObject.GetComponent<MailItem>()!;
            // SetMail does not store the id, and the row's lock and select events carry this
            // field, so it must be set here.
            row.MailId = mail.mailId;
            row.SetMail(mail);
            // The row's events go to the window's current state; with no mailbox open the row is
            // drawn but reports to nobody.
            if (MailController.instance is { } window) row.AddNotify(window.OnNotification);
            mailList.Add(row);
            // Activated last, so the row is filled and subscribed before it can be seen or tapped.
            rowObject.SetActive(true);
        }
        // The parent may carry either layout component; the one it lacks is skipped.
        Grid.SceneObject.GetComponent<Engine.Widgets.Grid>()?.Reposition();
        Grid.SceneObject.GetComponent<Table>()?.Reposition();
    }

    /// <summary>
    /// Flips the lock buttons of one row without a rebuild; the mail record is not changed, and an
    /// id without a row does nothing.
    /// </summary>
    public void ShowLocked(string mailId, bool locked) => mailList.Find(r => r is not null && r.MailId == mailId)?.ShowLocked(locked);

    /// <summary>
    /// Everything but messages and gifts maps to notices, so UpdateList has a list to read for any
    /// tab value.
    /// </summary>
    public static MailType KindOf(MailEventArgs.Events tab) => tab switch
    {
        MailEventArgs.Events.SelectMessageTab => MailType.Message,
        MailEventArgs.Events.SelectGiftTab => MailType.Tribute,
        _ => MailType.Notice,
    };
}
