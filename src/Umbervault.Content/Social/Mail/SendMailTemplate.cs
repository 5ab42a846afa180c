using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Mail;
using static Umbervault.Content.UI.Kit.Ui;
using T = Umbervault.Game.Text;

namespace Umbervault.Content.Social.Mail;

/// <summary>The letter to one player or to the guild: who it goes to, a title, the words, and send.</summary>
public static class SendMailTemplate
{
    [Template(VM_SendMail.PrefabPath)]
    static SceneObject PanelSendMail()
    {
        var root = BoxFrame.Dialog<UISendMail>(view =>
            Column(
                Row(BoxFrame.Heading().Bind(out view.receiverLabel), Spacer(), IconButton(KitSprites.Close, Spacing.Control - 8).Bind(out view.closeButton)).Gap(Spacing.Gap),
                TextInput(T.MailTitleHint, 50).Bind(out view.titleInput),
                // The letter's words wrap in a box that takes the room down to the send button.
                TextArea(T.MailContentHint, 500, LetterLines).Bind(out view.contentInput).Grow(),
                Row(Spacer(), MailParts.Greyable(PrimaryButton(T.MailSend)).Bind(out view.sendButton).Bind(out view.sendButtonGrayView).Size(180)))
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch),
            width: 640, height: 420);
        root.Name = "Panel_SendMail";
        MailParts.Plain(root.GetComponent<UISendMail>()!.receiverLabel!);
        return root;
    }

    /// <summary>The lines a letter's box holds at the least, wherever a letter is written.</summary>
    public const int LetterLines = 5;
}
