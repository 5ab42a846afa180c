using System.Globalization;
using System.Text.Json.Nodes;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The state of the one soft-update operation in progress (node, addresses, the four lists, errors, progress), and
/// the node MD5 stored on the device, one file per node.
/// </summary>
public sealed partial class TolmicSoftUpdatesData
{
    static TolmicSoftUpdatesData? instance;

    static TolmicSoftUpdatesData() => EngineRuntime.Resetting += () => instance = null;

    readonly string _appId;
    string nodeId = "";
    NodeType nodeType = NodeType.Regist;
    string nodeMd5 = "";
    eNodeStatus nodeStatus;
    string nodeUrlRoot = "";
    string fileUrlRoot = "";
    bool isNeedUpdate = true;
    string _nodeListFileName = "";
    int resendTime = 1;
    float timeout = 1;
    string error = "";
    readonly List<ErrorCode> _errorCodeList = [];
    JsonObject? currentList;
    JsonObject? destList;
    OrderedDictionary<string, uint>? downloadList;
    List<string>? deleteList;
    ProgressData? progressInfo;

    TolmicSoftUpdatesData(string appId) => _appId = appId ?? "";

    public static TolmicSoftUpdatesData? Instance => instance;

    public static TolmicSoftUpdatesData CreateInstance(string appId) => instance ??= new TolmicSoftUpdatesData(appId);

    public static void DestroyInstance() => instance = null;

    /// <summary>The id the library was made with; nothing in it reads the id.</summary>
    public string AppId => _appId;

    public string NodeId { get => nodeId; set => nodeId = value ?? ""; }
    public NodeType NodeType { get => nodeType; set => nodeType = value; }
    public string NodeMd5 { get => nodeMd5; set => nodeMd5 = value ?? ""; }
    public eNodeStatus NodeStatus { get => nodeStatus; set => nodeStatus = value; }
    public string NodeUrlRoot { get => nodeUrlRoot; set => nodeUrlRoot = value ?? ""; }
    public string FileUrlRoot { get => fileUrlRoot; set => fileUrlRoot = value ?? ""; }

    /// <summary>True until the node MD5 comparison finds the stored MD5 equal to the server's.</summary>
    public bool IsNeedUpdate { get => isNeedUpdate; set => isNeedUpdate = value; }

    /// <summary>The name of the node list file in its address; informative only.</summary>
    public string NodeListFileName { get => _nodeListFileName; set => _nodeListFileName = value ?? ""; }

    /// <summary>Extra attempts allowed for each downloaded file.</summary>
    public int ResendTime { get => resendTime; set => resendTime = value < 0 ? 1 : value; }

    /// <summary>Seconds between two checks of the download stall watchdog.</summary>
    public float Timeout { get => timeout; set => timeout = value >= 0 ? value : 1; }

    /// <summary>Every error text of the running operation, each followed by "\n"; empty means no error.</summary>
    public string Error => error;

    public List<ErrorCode> errorCodeList => _errorCodeList;

    /// <summary>The node list stored on the device; none when none was read.</summary>
    public JsonObject? CurrentList { get => currentList; set => currentList = value; }

    /// <summary>The node list just fetched from the server; none when none was fetched.</summary>
    public JsonObject? DestList { get => destList; set => destList = value; }

    /// <summary>Sub paths to download with their sizes, in the order of the new list; none when there is nothing.</summary>
    public OrderedDictionary<string, uint>? DownloadList { get => downloadList; set => downloadList = value; }

    public List<string>? DeleteList { get => deleteList; set => deleteList = value; }

    public ProgressData? ProgressInfo => progressInfo;

    /// <summary>Prepares the state for a new operation on a node.</summary>
    public void Init(string nodeId, NodeType nodeType, int resendTime, float timeout)
    {
        NodeId = nodeId;
        this.nodeType = nodeType;
        nodeMd5 = "";
        nodeStatus = eNodeStatus.None;
        fileUrlRoot = "";
        isNeedUpdate = true;
        Timeout = timeout;
        ResendTime = resendTime;
        error = "";
        currentList = null;
        destList = null;
        downloadList = null;
        deleteList = null;
        progressInfo = new ProgressData();
    }

    /// <summary>The reset at the end of an operation.</summary>
    public void Init() => Init("", NodeType.Regist, 3, 30);

    public void AddError(string text, ErrorCode code)
    {
        error += text + "\n";
        if (!_errorCodeList.Contains(code)) _errorCodeList.Add(code);
    }

    /// <summary>Where the node's MD5 is stored: below the asset root, named by the answer key and the node id.</summary>
    public string LocalNodeMd5Path()
    {
        string name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", TolmicSoftUpdatesConfig.Instance?.JSON_NODE_MD5, nodeId);
        return TolmicSoftUpdatesConfig.MergeLocalFilePath(name) + ".txt";
    }

    /// <summary>The stored MD5 of the state's node, trimmed; "" when there is none or it cannot be read.</summary>
    public string GetNodeMd5()
    {
        string path = LocalNodeMd5Path();
        if (!SoftUpdatesWriter.IsInsideStorage(path) || !File.Exists(path)) return "";
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the node MD5 {path}: {e.Message}");
            return "";
        }
    }

    public bool HasLocalNodeMd5() => GetNodeMd5().Length > 0;

    public void SaveNodeMd5() => SaveNodeMd5(nodeMd5);

    /// <summary>Stores the MD5 as the node's whole MD5 file; a failed write throws to the caller.</summary>
    public void SaveNodeMd5(string? md5)
    {
        if (md5 is null || nodeId.Length == 0)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Set NodeMd5(NodeID:{0}) fail.", nodeId));
            return;
        }
        new SoftUpdatesWriter().WriteToFile(LocalNodeMd5Path(), md5);
    }

    public static eNodeStatus FormatNodeStatus(string? text) => text switch
    {
        "0" => eNodeStatus.Off,
        "1" => eNodeStatus.On,
        _ => throw new NotSupportedException("not support this type : " + text),
    };
}
