using System.Globalization;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Tables.General;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

// The texts a mail shows: plain, or from its template with the placeholders filled from its clozes.
public sealed partial class MailService
{
    public static string GetFirstLine(string text) => text.IndexOf('\n', StringComparison.Ordinal) is var at and >= 0 ? text[..at] : text;

    public static string GetFirstNumOfChars(string text, int count) => text.Length > count ? text[..count] : text;

    /// <summary>
    /// Fills the template's "{key}" placeholders: each piece between braces that names a cloze is replaced
    /// wherever it stands; a placeholder without a cloze stays.
    /// </summary>
    public static string GetReplacedString(string template, List<MailTemplateCloze> clozes)
    {
        string text = template;
        foreach (var piece in template.Split('{', '}'))
        {
            if (clozes.Find(c => string.Equals(c.clozeKey, piece, StringComparison.Ordinal)) is { } cloze)
                text = text.Replace("{" + piece + "}", cloze.clozeValue, StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>The template row a mail names, or none when its id is empty, no number, or names no row.</summary>
    public static MailTemplateSetting? TemplateOf(MailRecord mail)
    {
        long.TryParse(mail.templateId, NumberStyles.Integer, CultureInfo.InvariantCulture, out long id);
        return StaticTableData.instance.GetMailTemplateSetting(id);
    }

    public static string SenderText(MailRecord mail) =>
        TemplateOf(mail) is { } row ? Filled(row.sender, mail.senderNameClozeList) : mail.senderName;

    public static string TitleText(MailRecord mail) =>
        TemplateOf(mail) is { } row ? Filled(row.title, mail.titleClozeList) : mail.title;

    public static string ContentText(MailRecord mail) =>
        TemplateOf(mail) is { } row ? Filled(row.content, mail.contentClozeList) : mail.messageContent;

    static string Filled(long key, List<MailTemplateCloze> clozes) =>
        GetReplacedString(Localization.Get(key.ToString(CultureInfo.InvariantCulture)), clozes);
}
