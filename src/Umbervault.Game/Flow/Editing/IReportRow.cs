using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Editing;

/// <summary>A battle report's row in the mailbox, as posting its revenge to the guild reads and greys it.</summary>
public interface IReportRow
{
    BattleReport? Report { get; }

    /// <summary>Greys (false) or restores the row's revenge buttons.</summary>
    void SetRevengeButtonsEnabled(bool enabled);
}
