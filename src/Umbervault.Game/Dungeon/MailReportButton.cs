namespace Umbervault.Game.Dungeon;

/// <summary>The buttons of a battle report's row in the mailbox, by the values the mailbox hands the main view.</summary>
public enum MailReportButton
{
    revenge = 0,
    postGuildRevenge = 1,
    replay = 2,
    share = 3,
}
