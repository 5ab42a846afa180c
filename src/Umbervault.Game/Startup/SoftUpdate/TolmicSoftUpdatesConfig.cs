using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// The soft-update library's fixed folders, the node server's address and answer keys read from the configuration
/// "UrlSetting", and the builders of every request the library makes, local file reads included.
/// </summary>
public sealed class TolmicSoftUpdatesConfig
{
    public const string PATH_ROOT = "file://";
    public const string PATH_FILES = "/Tolmic/SoftUpdates/Assets";
    public const string PATH_URL_SETTING = "UrlSetting";
    public const string PATH_LISTS = "/Tolmic/SoftUpdates/Lists";

    static TolmicSoftUpdatesConfig? instance;
    static string? deviceStoragePath;

    static TolmicSoftUpdatesConfig() => EngineRuntime.Resetting += () =>
    {
        instance = null;
        deviceStoragePath = null;
    };

    /// <summary>The address prefix of node-info requests.</summary>
    public string? JSON_NODE_MD5_URL_ROOT;

    /// <summary>The node-info answer's key of the node MD5; it also names the stored MD5 files.</summary>
    public string? JSON_NODE_MD5;

    public string? JSON_NODE_STATUS;
    public string? JSON_NODE_URL_ROOT;
    public string? JSON_FILE_URL_ROOT;

    /// <summary>Appended as it stands to stored list names (with a dot only if the configuration has one).</summary>
    public string? JSON_LIST_EXTENSION;

    TolmicSoftUpdatesConfig() { }

    /// <summary>The persistent data folder, without a closing separator.</summary>
    public static string DEVICE_STORAGE_PATH => deviceStoragePath ??= Path.TrimEndingDirectorySeparator(PersistentFolder.Root);

    /// <summary>The root every downloaded file lies below.</summary>
    public static string PATH_ASSET => DEVICE_STORAGE_PATH + PATH_FILES;

    public static TolmicSoftUpdatesConfig? Instance => instance;

    /// <summary>Reads the configuration unless it is read already; a missing or malformed one throws <see cref="InvalidDataException"/>.</summary>
    public static TolmicSoftUpdatesConfig CreateInstance() => instance ??= Read(TextAssets.Load(PATH_URL_SETTING));

    public static void DestroyInstance() => instance = null;

    static TolmicSoftUpdatesConfig Read(string? text)
    {
        try
        {
            if (text is null) throw new InvalidDataException($"The configuration {PATH_URL_SETTING} is missing.");
            var root = JsonNode.Parse(text) as JsonObject ?? throw NotAnObject("the root");
            var nodeMd5 = root["NodeMd5"] as JsonObject ?? throw NotAnObject("NodeMd5");
            var get = nodeMd5["Get"] as JsonObject ?? throw NotAnObject("NodeMd5/Get");
            var list = root["List"] as JsonObject ?? throw NotAnObject("List");
            return new TolmicSoftUpdatesConfig
            {
                JSON_NODE_MD5_URL_ROOT = TextOf(nodeMd5["URL"]),
                JSON_NODE_MD5 = TextOf(get["NodeMd5"]),
                JSON_NODE_STATUS = TextOf(get["NodeStatus"]),
                JSON_NODE_URL_ROOT = TextOf(get["NodeUrlRoot"]),
                JSON_FILE_URL_ROOT = TextOf(get["FileUrlRoot"]),
                JSON_LIST_EXTENSION = TextOf(list["ListExtension"]),
            };
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or ArgumentException)
        {
            Log.Warning(e.Message);
            throw e as InvalidDataException ?? new InvalidDataException(e.Message, e);
        }
    }

    static InvalidDataException NotAnObject(string what) =>
        new($"The configuration {PATH_URL_SETTING} needs {what} to be an object.");

    static string? TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>The stored list of a node: the lists prefix, the id and the extension, with no separator between.</summary>
    public string MergeLocalListPath(string nodeId) => DEVICE_STORAGE_PATH + PATH_LISTS + nodeId + JSON_LIST_EXTENSION;

    /// <summary>Where a file of a node list lies on the device; "" gives the asset root with its closing "/".</summary>
    public static string MergeLocalFilePath(string subPath) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}", DEVICE_STORAGE_PATH, PATH_FILES, subPath);

    public TolmicWWW PostLoadLocalNodeList(string nodeId) => new(PATH_ROOT + MergeLocalListPath(nodeId));

    public TolmicWWW PostLoadLocalNodeAsset(string subPath) => new(PATH_ROOT + MergeLocalFilePath(subPath));

    /// <summary>The node-info request; the node type does not enter the address.</summary>
    public TolmicWWW PostRequestNodeMd5AndFileUrlRoot(string nodeId, NodeType nodeType)
    {
        Log.Info(JSON_NODE_MD5_URL_ROOT ?? "");
        return new TolmicWWW(JSON_NODE_MD5_URL_ROOT + string.Format(CultureInfo.InvariantCulture, "{0}.jsp", nodeId));
    }

    public TolmicWWW PostRequestNodeList()
    {
        string url = TolmicSoftUpdatesData.Instance?.NodeUrlRoot ?? "";
        Log.Info("PostRequestNodeList _url : " + url);
        return new TolmicWWW(url);
    }

    public TolmicWWW PostRequestNodeAsset(string subPath)
    {
        string url = (TolmicSoftUpdatesData.Instance?.FileUrlRoot ?? "") + subPath;
        Log.Info("PostRequestNodeAsset _url : " + url);
        return new TolmicWWW(url);
    }

    public static string FormatNodeType(NodeType nodeType) => nodeType == NodeType.Develop ? "P" : "S";
}
