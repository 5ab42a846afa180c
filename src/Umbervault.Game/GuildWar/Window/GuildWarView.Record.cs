/*
 * Keeps the record panel, made from RecordPath when read while missing or destroyed.
 */
using Umbervault.Game.GuildWar.Window.Record;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] GuildWarRecordView? _guildWarRecordView;

    public GuildWarRecordView? guildWarRecordView => Panel(ref _guildWarRecordView, RecordPath);
}
