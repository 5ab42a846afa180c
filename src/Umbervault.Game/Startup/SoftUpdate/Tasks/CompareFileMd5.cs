using System.Globalization;
using System.Text.Json.Nodes;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// Compares the stored list with the new one file by file: new and changed files are to be downloaded, files the
/// new list no longer has are to be deleted, and files with an equal MD5 are left alone.
/// </summary>
public sealed class CompareFileMd5(TolmicSoftUpdatesTask? nextTask) : TolmicSoftUpdatesTask(nextTask)
{
    public override void Work()
    {
        if (HasError)
        {
            Finish();
            return;
        }
        var state = State;
        if (state.DestList is { } latest)
        {
            var download = new OrderedDictionary<string, uint>(StringComparer.Ordinal);
            var delete = new List<string>();
            if (state.CurrentList is { } current)
                foreach (string key in DropIllegalKeys(current, "current"))
                {
                    if (delete.Contains(key)) Warn("There is a same key({0}) in current NodeList.", key);
                    else delete.Add(key);
                }
            foreach (string key in DropIllegalKeys(latest, "latest"))
            {
                if (download.ContainsKey(key))
                {
                    Warn("There is a same key({0}) in latest NodeList.", key);
                    continue;
                }
                if (delete.Remove(key) && NodeList.Md5(state.CurrentList![key]) is { } stored && stored == NodeList.Md5(latest[key]))
                    continue;
                download[key] = NodeList.Size(latest[key]);
            }
            if (download.Count > 0) state.DownloadList = download;
            if (delete.Count > 0) state.DeleteList = delete;
        }
        NextTask();
    }

    /// <summary>The list's keys, once its empty keys are warned about and taken out.</summary>
    static List<string> DropIllegalKeys(JsonObject list, string which)
    {
        var keys = new List<string>();
        foreach (var (key, _) in list)
        {
            if (key.Length == 0) Warn("There is a illegal key({0}) in " + which + " NodeList.", key);
            else keys.Add(key);
        }
        list.Remove("");
        return keys;
    }

    static void Warn(string message, string key) => Log.Warning(string.Format(CultureInfo.InvariantCulture, message, key));
}
