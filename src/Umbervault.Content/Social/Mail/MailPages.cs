/*
 * Builds the cards that show one open mail, and the card for answering a letter. Each public
 * method makes one page from the shared pieces below (Heading, Line, Body, Link, Actions, Delete),
 * which write the labels and buttons they create straight into the MailListUIView through out
 * parameters. The finished card is also stored on the view and returned for the caller to place.
 * Page leaves the cards switched off with empty texts, so the view has to fill one and show it.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;
using T = Umbervault.Game.Text;

namespace Umbervault.Content.Social.Mail;

/// <summary>The pages of an open notice, letter or gift, and the reply page: a card with the mail's words and its actions.</summary>
internal static class MailPages
{
    /// <summary>
    /// ContentWidth is both the width of the message text and that of the gift strip, whose first
    /// cell is placed from it in Gift.
    /// </summary>
    const int ContentWidth = 640, ButtonWidth = MailListTemplates.PageButton;

    /// <summary>
    /// Fills the view's unprefixed fields, such as BackButton and DeleteButton; the letter and gift
    /// pages have their own prefixed ones. Two pages sharing a field would leave the first page's
    /// control out of the view's reach.
    /// </summary>
    public static SceneObject Notice(MailListUIView view)
    {
        return view.NoticeContentTop = Page("NoticePage",
            Heading(out view.BackButton, out view.ContentTitleLabel),
            Line(out view.ContentSenderLabel, out view.ContentTimeLabel),
            Body(out view.ContentMessageLabel),
            Spacer(),
            Actions(
                SecondaryButton(T.MailDeny).Bind(out view.DenyButton),
                PrimaryButton(T.MailAccept).Bind(out view.AcceptButton),
                Delete(out view.DeleteButton, out view.DeleteButtonGrayView)));
    }

    /// <summary>
    /// Here the sender and guild are links to tap, so this page has no Line. The plain sender label
    /// is still bound for the view, but starts hidden because the link already shows the name.
    /// </summary>
    public static SceneObject Message(MailListUIView view)
    {
        return view.MessageContentTop = Page("MessagePage",
            Heading(out view.MessageBackButton, out view.MessageContentTitleLabel),
            Row(
                Link(out view.MessageSenderNameButton, out view.MessageSenderName),
                Link(out view.MessageGuildNameButton, out view.MessageGuildName),
                Spacer(),
                Note(Words(""), KitFonts.Small).Bind(out view.MessageContentTimeLabel))
            .Gap(Spacing.Wide),
            Note(Words(""), KitFonts.Small).Bind(out view.MessageContentSenderLabel).Hidden(),
            Body(out view.MessageContentMessageLabel),
            Spacer(),
            Actions(
                PrimaryButton(T.MailReply).Bind(out view.MessageReplayButton),
                Delete(out view.MessageDeleteButton, out view.MessageDeleteButtonGrayView)));
    }

    public static SceneObject Gift(MailListUIView view)
    {
        var icons = Make.Object("Items");
        // The strip is one cell high, so it has room for a single line of items.
        Make.Box(icons, ContentWidth, Spacing.Slot + Spacing.Gap);
        var grid = Make.Child(icons, "Grid");
        var layout = grid.AddComponent<Grid>();
        layout.CellWidth = Spacing.Slot + Spacing.Gap;
        layout.CellHeight = Spacing.Slot + Spacing.Gap;
        layout.Pivot = Engine.Widgets.UiPivot.Left;
        // Positions count from the middle of the strip, and the grid puts its first item's centre
        // where it stands. Half the width to the left and half a cell back lines that item up with
        // the left edge: a cell of 60 would give -320 + 30 = -290.
        grid.Transform.LocalPosition = new Vector3(-ContentWidth / 2f + (Spacing.Slot + Spacing.Gap) / 2f, 0, 0);
        view.GiftItemGrid = grid.Transform;
        // The card stretches its children across, so the icon strip is aligned to the start to
        // keep its own width.
        return view.GiftContentTop = Page("GiftPage",
            Heading(out view.GiftBackButton, out view.GiftContentTitleLabel),
            Line(out view.GiftContentSenderLabel, out view.GiftContentTimeLabel),
            Body(out view.GiftContentMessageLabel),
            Spacer(),
            icons.Align(CrossAlign.Start),
            Actions(
                PrimaryButton(T.MailClaim).Bind(out view.GiftReceiveButton),
                Delete(out view.GiftDeleteButton, out view.GiftDeleteButtonGrayView)));
    }

    /// <summary>
    /// The letter's text area grows to take the free height, which is why no Spacer stands above
    /// the buttons as on the other pages. Only Send can grey; Cancel has no grey view.
    /// </summary>
    public static SceneObject Reply(MailListUIView view)
    {
        var page = view.ReplayPage = Page("ReplyPage",
            Title(Words(""), KitFonts.Heading).Bind(out view.ReplaySender),
            TextInput(T.MailTitleHint, 50).Bind(out view.titleInput),
            TextArea(T.MailContentHint, 500, SendMailTemplate.LetterLines).Bind(out view.contentInput).Grow(),
            Actions(
                SecondaryButton(T.Cancel).Bind(out view.ReplayCancelButton),
                MailParts.Greyable(PrimaryButton(T.MailSend)).Bind(out view.ReplaySendButton)));
        // The heading shows another player's name, so its markup is switched off.
        MailParts.Plain(view.ReplaySender!);
        return page;
    }

    /// <summary>A page's card under its name, hidden until a mail is opened.</summary>
    static SceneObject Page(string name, params SceneObject[] children)
    {
        var page = Card(children).Named(name);
        page.SetActive(false);
        return page;
    }

    /// <summary>The page's buttons at its bottom right, all of one width.</summary>
    static SceneObject Actions(params SceneObject[] buttons) =>
        Row([Spacer(), .. buttons.Select(b => b.Size(ButtonWidth))]).Gap(Spacing.Gap);

    /// <summary>
    /// Greyable has to come first, because it adds the UIGrayView that the second Bind looks up.
    /// </summary>
    static SceneObject Delete(out Button? button, out UIGrayView? grey) =>
        MailParts.Greyable(DangerButton(T.MailDelete)).Bind(out button).Bind(out grey);

    /// <summary>
    /// The trailing Spacer takes the rest of the row, so the back button and title stay at the
    /// left.
    /// </summary>
    static SceneObject Heading(out Button? back, out Label? title)
    {
        var row = Row(IconButton(KitSprites.Back).Bind(out back), Title(Words(""), KitFonts.Heading).Bind(out title), Spacer()).Gap(Spacing.Wide);
        MailParts.Plain(title!);
        return row;
    }

    static SceneObject Line(out Label? sender, out Label? time)
    {
        var row = Row(Note(Words(""), KitFonts.Body).Bind(out sender), Spacer(), Note(Words(""), KitFonts.Small).Bind(out time)).Gap(Spacing.Wide);
        MailParts.Plain(sender!);
        return row;
    }

    /// <summary>
    /// The text is held to ContentWidth and shown without markup, so tags typed into a letter
    /// appear as written.
    /// </summary>
    static SceneObject Body(out Label? content)
    {
        var paragraph = Paragraph(Words("")).Bind(out content);
        MailParts.Plain(content!);
        content!.Width = ContentWidth;
        return paragraph;
    }

    /// <summary>A name to tap, underlined by its look rather than by markup in the name.</summary>
    static SceneObject Link(out Button? button, out Label? label)
    {
        var words = Title(Words(""), KitFonts.Body).Bind(out label);
        MailParts.Plain(label!).Color = KitColors.TitleGold;
        // The line floats, so it takes no room in the layout, and is anchored to the words, so it
        // follows the length of the name.
        var underline = Make.Child(words, "Underline");
        underline.AddComponent<Floating>();
        var rule = underline.AddComponent<ColorRect>();
        rule.Color = KitColors.Brass;
        // SetAnchor ties the line's top to the top of the words, so TopAnchor is replaced
        // afterwards to tie it to their bottom. The line then runs from 3 to 1 below the words, 2
        // thick; in the other order it would cover them.
        rule.SetAnchor(words.Transform, 0, -3, 0, 0);
        rule.TopAnchor = new WidgetAnchor(words.Transform, 0, -1);
        // Pressable puts the Button on the words, so it must run before the lookup below.
        Make.Pressable(words);
        button = words.GetComponent<Button>();
        return words;
    }

    /// <summary>
    /// Page calls this Card and not the kit's, because a class's own member wins over a static
    /// import. The kit's is therefore called as Ui.Card; a bare Card here would call itself without
    /// end.
    /// </summary>
    static SceneObject Card(params SceneObject[] children)
    {
        // The kit's card is turned into a column filled from the top. Stretching across gives each
        // row the full width, which the Spacers need to push times and buttons to the right.
        var card = Ui.Card(children);
        var stack = card.GetComponent<Stack>()!;
        stack.Axis = StackAxis.Vertical;
        stack.Cross = CrossAlign.Stretch;
        stack.Main = MainAlign.Start;
        stack.Padding = Insets.All(Spacing.Wide);
        return card;
    }
}
