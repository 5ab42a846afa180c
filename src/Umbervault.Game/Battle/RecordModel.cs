using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Battle;

/// <summary>
/// A recorded battle: its actions in recording order, the first describing the map and both sides, and the clock
/// the actions are stamped with. A replay reads the map, decorations and sides back out of the first action.
/// </summary>
public partial class RecordModel
{
    /// <summary>Frame-clock time at which the record, or its playback, started.</summary>
    public float startTime;

    public List<ActionModel> listAction = [];
    public List<BuildingStruct> listMap = [];
    public List<Decoration> listDec = [];
    public ResultData? resultData;

    /// <summary>Starts the clock now.</summary>
    public void StartClock() => startTime = Time.GameSeconds;

    /// <summary>Seconds since the start on the frame clock.</summary>
    public float GetCurrentTime() => Time.GameSeconds - startTime;

    public void AddAction(ActionModel action) => listAction.Add(action);

    /// <summary>A new list of the actions of one battle object, in record order.</summary>
    public List<ActionModel> GetActionList(int target) => listAction.FindAll(a => a.target == target);

    /// <summary>Writes the record, gzip-compressed, over the file and answers the bytes (those that are uploaded).</summary>
    public byte[] WriteToFile()
    {
        var bytes = ToBytes();
        Directory.CreateDirectory(Application.PersistentDataPath);
        File.WriteAllBytes(GetPath(), bytes);
        return bytes;
    }

    public void DeleteFile(string path, string name)
    {
        string file = path + "//" + name;
        if (File.Exists(file)) File.Delete(file);
    }

    public byte[] ToBytes()
    {
        var record = new ReplayRecord();
        foreach (var action in listAction)
            record.actions.Add(new ReplayRecordAction { target = action.target, command = action.command, time = action.time, res = action.res });
        return Protocol.Rules.ReplayFile.Pack(record);
    }

    /// <summary>
    /// The record in replay bytes, with its map and sides read out of its first action; none when the bytes are
    /// not a record or the first action cannot be read.
    /// </summary>
    public static RecordModel? FromBytes(byte[]? bytes)
    {
        if (Protocol.Rules.ReplayFile.Unpack(bytes) is not { } record) return null;
        var model = new RecordModel();
        foreach (var action in record.actions)
            model.listAction.Add(new ActionModel(action.res ?? new ReplayAction()) { target = action.target, command = action.command, time = action.time });
        return model.InitLoad(model);
    }
}
