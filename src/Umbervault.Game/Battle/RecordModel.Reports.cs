using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Battle;

// The reports whose replay is being opened, and where the last battle's record is kept on the device.
public partial class RecordModel
{
    public const string FileName = "/aa.bytes";

    static RecordModel() => EngineRuntime.Resetting += () =>
    {
        Report = null;
        GuildReport = null;
    };

    /// <summary>The battle report of the replay being prepared; none when none is.</summary>
    public static BattleReport? Report { get; set; }

    /// <summary>The guild-war battle report of the replay being prepared.</summary>
    public static GuildBattleReport? GuildReport { get; set; }

    /// <summary>The file of the last battle's record, under the persistent data folder.</summary>
    public static string GetPath() => Application.PersistentDataPath + FileName;
}
