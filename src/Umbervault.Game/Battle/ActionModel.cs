using Umbervault.Protocol.Messages.Replay;
using ProtoSerializer = ProtoBuf.Serializer;

namespace Umbervault.Game.Battle;

/// <summary>
/// One recorded action: what changed (the battle object number, 0 for the battle flow), how (a command), when
/// (seconds since the record started) and its values, one list per kind, read back in writing order with a cursor
/// per kind. A read past the end of a list is a malformed record, not a default value.
/// </summary>
public class ActionModel
{
    public ReplayAction res;
    public int stringIndex, longIndex, floatIndex, boolIndex;
    public int target;
    public int command;
    public float time;

    public ActionModel() => res = new ReplayAction();

    public ActionModel(ReplayAction res) => this.res = res;

    public void AddString(string value) => res.stringList.Add(value);
    public void AddLong(long value) => res.longList.Add(value);
    public void AddFloat(float value) => res.floatList.Add(value);
    public void AddBool(bool value) => res.boolList.Add(value);

    public void AddPos(Vector3 pos)
    {
        AddFloat(pos.X);
        AddFloat(pos.Y);
        AddFloat(pos.Z);
    }

    public string GetString() => Next(res.stringList, ref stringIndex);
    public long GetLong() => Next(res.longList, ref longIndex);
    public float GetFloat() => Next(res.floatList, ref floatIndex);
    public bool GetBool() => Next(res.boolList, ref boolIndex);

    public Vector3 GetPos() => new(GetFloat(), GetFloat(), GetFloat());

    /// <summary>A long that must fit an int.</summary>
    public int GetInt()
    {
        long value = GetLong();
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : throw new ReplayFormatException($"{value} is out of range");
    }

    /// <summary>A count of entries that follow, never negative, when each entry needs <paramref name="longsEach"/> more longs that are there.</summary>
    public int GetCount(int longsEach)
    {
        int count = GetInt();
        if (count < 0 || (long)count * longsEach > res.longList.Count - longIndex) throw new ReplayFormatException($"count {count}");
        return count;
    }

    /// <summary>A float that must be a finite number (a position or an angle).</summary>
    public float GetFinite()
    {
        float value = GetFloat();
        return float.IsFinite(value) ? value : throw new ReplayFormatException("not a number");
    }

    public void InsertString(string value) => res.stringList.Insert(0, value);
    public void InsertLong(long value) => res.longList.Insert(0, value);
    public void InsertFloat(float value) => res.floatList.Insert(0, value);
    public void InsertBool(bool value) => res.boolList.Insert(0, value);

    /// <summary>Empties the four lists; the cursors stay.</summary>
    public void Clear()
    {
        res.stringList.Clear();
        res.longList.Clear();
        res.floatList.Clear();
        res.boolList.Clear();
    }

    public byte[] GetBytes()
    {
        using var bytes = new MemoryStream();
        ProtoSerializer.Serialize(bytes, res);
        return bytes.ToArray();
    }

    static T Next<T>(List<T> list, ref int cursor)
    {
        if (cursor < 0 || cursor >= list.Count) throw new ReplayFormatException($"value {cursor} of {list.Count} missing");
        return list[cursor++];
    }
}
