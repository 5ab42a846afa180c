using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>Asks the node server for the node's MD5 and the addresses of its file list and of its files.</summary>
public sealed partial class RequestNodeInfo(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    const string RequestFailed = "Request NodeMd5(NodeID:{0},{1}) fail.";
    const string Illegal = "Response of request NodeMd5(NodeID:{0},{1}) is illegal.";

    [GeneratedRegex("(?<file>[^/]+.txt)", RegexOptions.IgnoreCase)]
    private static partial Regex ListFileName();

    public override void Work()
    {
        if (HasError)
        {
            Stop();
            return;
        }
        var request = Config.PostRequestNodeMd5AndFileUrlRoot(State.NodeId, State.NodeType);
        request.Send(() => OnAnswer(request));
    }

    public static string FormatNodeMd5Msg(string message) => FormatNode(message);

    void OnAnswer(TolmicWWW request)
    {
        string text = TextOf(request);
        string? error = text.Length == 0 ? FormatNodeMd5Msg(RequestFailed) : Read(text) ? null : FormatNodeMd5Msg(Illegal);
        if (error is not null)
        {
            Fail(error, TolmicSoftUpdatesData.ErrorCode.RequestNodeMD5Fail);
            State.NodeMd5 = "";
            State.FileUrlRoot = "";
        }
        NextTask();
    }

    /// <summary>Takes the node's MD5 and addresses from the answer; false when it is not a usable answer.</summary>
    static bool Read(string text)
    {
        Log.Info("RequestNodeMd5: " + text);
        JsonObject? answer;
        try
        {
            answer = JsonNode.Parse(text) as JsonObject;
            _ = answer?.Count;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            answer = null;
        }
        if (answer is null) return false;
        var state = State;
        state.NodeMd5 = Member(answer, Config.JSON_NODE_MD5);
        state.NodeUrlRoot = Member(answer, Config.JSON_NODE_URL_ROOT);
        state.FileUrlRoot = Member(answer, Config.JSON_FILE_URL_ROOT);
        foreach (Match match in ListFileName().Matches(state.NodeUrlRoot)) state.NodeListFileName = match.Groups["file"].Value;
        // The list and the files must come from the web: an answer naming a local file is not followed.
        return state.NodeMd5.Length > 0 && IsWebAddress(state.NodeUrlRoot) && IsWebAddress(state.FileUrlRoot);
    }

    static string Member(JsonObject answer, string? key) =>
        key is not null && answer[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
