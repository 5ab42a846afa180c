using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The dialog in which the player writes to one player or to the whole guild. It only builds the mail: the
/// screen that opened it sends it through <see cref="DoWhenSend"/> and removes the dialog when done.
/// </summary>
public sealed class VM_SendMail : ViewModel
{
    public const string PrefabPath = "UI/Common/Panel_SendMail";
    public const string ReceiverPrefix = "To: ";

    public Action? DoWhenClose;
    public Action<MailRecord>? DoWhenSend;
    public UISendMail? uISendMail;
    public string receiverID = "";

    public override string ViewPrefabPath => PrefabPath;

    public override void SelfInit()
    {
        CreateView();
        uISendMail = uiObject?.GetComponent<UISendMail>();
        if (uISendMail is not { } ui) return;
        ui.closeButton?.OnClick.Clear();
        ui.closeButton?.OnClick.Add(Close);
        ui.sendButton?.OnClick.Clear();
        ui.sendButton?.OnClick.Add(SendMail);
        ui.sendButtonGrayView?.ChangeToGray();
        if (ui.receiverLabel is { } receiver)
        {
            receiver.SupportEncoding = false;
            receiver.Text = "";
        }
        if (ui.titleInput is { } title) title.Value = "";
        if (ui.contentInput is { } content)
        {
            content.Value = "";
            content.OnChange.Clear();
            content.OnChange.Add(OnContentChange);
        }
    }

    public void Init(string receiverID, string receiverName)
    {
        this.receiverID = receiverID;
        if (uISendMail?.receiverLabel is { } label) label.Text = ReceiverPrefix + receiverName;
    }

    public void OnContentChange()
    {
        if (uISendMail?.sendButtonGrayView is not { } grey) return;
        if (string.IsNullOrEmpty(uISendMail.contentInput?.Value)) grey.ChangeToGray();
        else grey.ChangeToNormal();
    }

    /// <summary>Builds the mail and hands it on; an empty content builds nothing. The dialog stays open.</summary>
    public void SendMail()
    {
        string content = uISendMail?.contentInput?.Value ?? "";
        if (content.Length == 0) return;
        DoWhenSend?.Invoke(MailService.NewMail(receiverID, uISendMail?.titleInput?.Value ?? "", content));
    }

    public void Close() => DoWhenClose?.Invoke();
}
