using System.Globalization;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate;

// The two-stage loaders: a node's file from the device, and from the node server when the device has none.
public sealed partial class TolmicSoftUpdates
{
    public void LoadBinaryAsset(string subPath, Action<byte[]?>? getBytes, string nodeId, NodeType nodeType) =>
        LoadTwoStage(subPath, request => request.bytes, getBytes, nodeId, nodeType);

    /// <summary>The file as text; the empty text when neither the device nor the server has it.</summary>
    public void LoadTextAsset(string subPath, Action<string>? finishEvent, string nodeId, NodeType nodeType) =>
        LoadTwoStage<string>(subPath, request => request.bytes is null ? null : request.text,
            text => finishEvent?.Invoke(text ?? ""), nodeId, nodeType);

    public void LoadImageAsset(string subPath, Action<RenderTexture?>? getTexture, string nodeId, NodeType nodeType) =>
        LoadTwoStage(subPath, request => request.bytes is null ? null : request.texture, getTexture, nodeId, nodeType);

    public void LoadAudioAsset(string subPath, Action<AudioClip?>? getAudioClip, string nodeId, NodeType nodeType) =>
        LoadTwoStage(subPath, request => request.audioClip, getAudioClip, nodeId, nodeType);

    public void LoadAssetBundle(string subPath, Action<AssetBundle?>? getAssetBundle, string nodeId, NodeType nodeType) =>
        LoadTwoStage(subPath, request => request.assetBundle, getAssetBundle, nodeId, nodeType);

    /// <summary>
    /// The device first; without a result there, one try at the server (resend time 1, time-out 1). A failed
    /// request never counts as a result, so an error page is not taken for the file.
    /// </summary>
    void LoadTwoStage<T>(string subPath, Func<TolmicWWW, T?> take, Action<T?>? deliver, string nodeId, NodeType nodeType)
        where T : class
    {
        void FromServer() => LoadAssetWWW(subPath, web =>
        {
            var result = take(web);
            if (result is null) Log.Warning(string.Format(CultureInfo.InvariantCulture, "Load a file({0}) fail.", subPath));
            deliver?.Invoke(result);
        }, nodeId, nodeType, 1, 1);

        // A file the device does not have goes to the server at once, without a failed read in the log.
        if (!File.Exists(TolmicSoftUpdatesConfig.MergeLocalFilePath(subPath)))
        {
            FromServer();
            return;
        }
        LoadAssetLocal(subPath, local =>
        {
            if (take(local) is { } found) deliver?.Invoke(found);
            else FromServer();
        });
    }
}
