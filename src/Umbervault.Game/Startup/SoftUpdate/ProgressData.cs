using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The progress of one soft-update download: counts and sizes of the whole node and of the present download, the
/// file being fetched with its request, and the start time. Byte counts are unsigned 32-bit and wrap; the derived
/// values read the request's progress anew each time, so they move while a file downloads.
/// </summary>
public sealed class ProgressData
{
    string fileName = "";
    uint fileSize;
    TolmicWWW? fileHttpHelper;
    uint nodeTotalSize;
    int nodeTotalCount;
    uint presentTotalSize;
    uint presentCurrentSize;
    int presentTotalCount;
    int presentCurrentCount;
    float time;

    public string FileName
    {
        get => fileName;
        set => fileName = value ?? "";
    }

    public uint FileSize
    {
        get => fileSize;
        set => fileSize = value;
    }

    public TolmicWWW? FileHttpHelper
    {
        get => fileHttpHelper;
        set => fileHttpHelper = value;
    }

    /// <summary>Bytes of the current file received so far.</summary>
    public uint FileCurrentSize => fileHttpHelper is null ? 0 : (uint)(fileHttpHelper.progress * fileSize);

    public float FileProgress => fileHttpHelper?.progress ?? 0f;

    public uint TotalSize
    {
        get => presentTotalSize;
        set => presentTotalSize = value;
    }

    /// <summary>Bytes of the finished files of the present download.</summary>
    public uint DestSize
    {
        get => presentCurrentSize;
        set => presentCurrentSize = value;
    }

    public uint CurrentSize => unchecked(presentCurrentSize + FileCurrentSize);

    public int TotalCount
    {
        get => presentTotalCount;
        set => presentTotalCount = Math.Max(0, value);
    }

    public int CurrentCount
    {
        get => presentCurrentCount;
        set => presentCurrentCount = Math.Max(0, value);
    }

    public float Progress => presentTotalSize == 0 ? 0f : (float)CurrentSize / presentTotalSize;

    /// <summary>
    /// Whole bytes a second since the start; 0 before the start or within its instant. Setting it sets the start
    /// time in seconds since start-up.
    /// </summary>
    public float Speed
    {
        get
        {
            float now = Time.RealtimeSinceStartup;
            if (time == 0f || now <= time) return 0f;
            return MathF.Truncate(CurrentSize / (now - time));
        }
        set => time = Math.Max(0f, value);
    }

    public uint NodeTotalSize
    {
        get => nodeTotalSize;
        set => nodeTotalSize = value;
    }

    /// <summary>The node's bytes minus what the present download still lacks.</summary>
    public uint NodeCurrentSize => unchecked(nodeTotalSize + CurrentSize - presentTotalSize);

    public int NodeTotalCount
    {
        get => nodeTotalCount;
        set => nodeTotalCount = Math.Max(0, value);
    }

    public int NodeCurrentCount => nodeTotalCount + presentCurrentCount - presentTotalCount;

    public float NodeProgress => nodeTotalSize == 0 ? 0f : (float)NodeCurrentSize / nodeTotalSize;
}
