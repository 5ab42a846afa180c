using Umbervault.Game.GuildWar.Window.Record;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] GuildWarRecordView? _guildWarRecordView;

    public GuildWarRecordView? guildWarRecordView => Panel(ref _guildWarRecordView, RecordPath);

    /// <summary>The record panel if it has been made; null otherwise, without making it.</summary>
    public GuildWarRecordView? madeRecordView => Engine.EngineObject.IsAlive(_guildWarRecordView) ? _guildWarRecordView : null;
}
