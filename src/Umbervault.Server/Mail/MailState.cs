using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Save;

namespace Umbervault.Server.Mail;

/// <summary>Where a player's mailbox and battle reports are kept.</summary>
public static class MailState
{
    public static readonly AccountStateKey<GetAllMailsACK> Mailbox = new("mailbox");

    public static readonly AccountStateKey<GetBattleReportACK> Reports = new("battle-reports");
}
