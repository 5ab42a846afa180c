using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Tables;

namespace Umbervault.Game.Data.Tables;

/// <summary>
/// Reads every game-design table from its bundle into <see cref="StaticTableData"/>, once per login and in a fixed
/// order, within one call. A table that cannot be read or decoded stops the load: its name is logged, the
/// completion never runs and a fatal box offers the restart, so the login does not wait for ever.
/// </summary>
public static partial class LoadTable
{
    public const string LocalizationExtension = ".txt";
    public const string TableExtension = ".bytes";

    /// <summary>The number of tables the load waits for.</summary>
    public const int TableCount = 52;

    static LoadTable() => EngineRuntime.Resetting += () =>
    {
        staticTableURL = "";
        totalDownLoadCount = 0;
        currentDownLoadCompleteCount = 0;
        allDownLoadComplete = null;
        completing = false;
    };

    /// <summary>Where the table files lie on cloud storage; set by the login's version check.</summary>
    public static string staticTableURL = "";

    public static int totalDownLoadCount;
    public static int currentDownLoadCompleteCount;
    public static Action? allDownLoadComplete;

    // Set while the completion runs inside the last handler, so that its own failures are not taken for a table's.
    static bool completing;

    /// <summary>Loads every table; <paramref name="done"/> has run when this returns, unless a table failed.</summary>
    public static void LoadAllStaticTable(Action? done)
    {
        // The tables come from bundles, but the location is still required, as the download form needs it.
        if (string.IsNullOrEmpty(staticTableURL))
        {
            Log.Error("Please set staticTableURL first");
            return;
        }
        totalDownLoadCount = 0;
        currentDownLoadCompleteCount = 0;
        allDownLoadComplete = done;
        totalDownLoadCount = TableCount;
        foreach (var (name, handler) in LoadOrder)
        {
            string extension = name == TableCatalog.LocalizationName ? LocalizationExtension : TableExtension;
            try
            {
                ToLoadTable(name, handler, extension);
            }
            catch (Exception e) when (!completing)
            {
                FailLoad(name, e);
                return;
            }
        }
    }

    static void FailLoad(string tableName, Exception e)
    {
        Log.Error("Static table " + tableName + " could not be loaded: " + e.Message);
        totalDownLoadCount = 0;
        currentDownLoadCompleteCount = 0;
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.TableLoadFailed),
            BtnString = Localization.Get(Text.Ok),
        };
        content.BtnOnClick += CommonService.ReStartGame;
        MessageShowService.ShowFatalErrorMessage(content);
    }

    /// <summary>Reads the table's bytes and hands them on at once; the extension belongs to the download form.</summary>
    public static void ToLoadTable(string tableName, Action<byte[]>? loadDone, string extension)
    {
        if (loadDone is null) return;
        loadDone(LoadStaticTableBytes(tableName));
    }

    /// <summary>The table's asset: named as the table, in the bundle "table-" and the lower-case name.</summary>
    public static TextAsset? LoadStaticTable(string tableName) =>
        AssetBundleManager.Instance.LoadAsset<TextAsset>(TableCatalog.BundleNameOf(tableName), tableName);

    /// <summary>The raw bytes of the table; a missing bundle or asset cannot be read.</summary>
    public static byte[] LoadStaticTableBytes(string tableName) =>
        LoadStaticTable(tableName)?.Bytes.ToArray()
        ?? throw new InvalidDataException("no asset " + tableName + " in bundle " + TableCatalog.BundleNameOf(tableName));

    /// <summary>The whole array as one message of type T; a failure propagates to the caller.</summary>
    public static T ParseTable<T>(byte[] data) => Serializer.Deserialize<T>(data);

    /// <summary>Counts one stored table; the last one runs the completion.</summary>
    public static void CheckDownLoadComplete()
    {
        currentDownLoadCompleteCount++;
        if (currentDownLoadCompleteCount < totalDownLoadCount) return;
        totalDownLoadCount = 0;
        currentDownLoadCompleteCount = 0;
        completing = true;
        try
        {
            allDownLoadComplete?.Invoke();
        }
        finally
        {
            completing = false;
        }
    }

    /// <summary>Replaces the texts with the comma-separated table; what it held is not judged here.</summary>
    public static void SetLocalization(byte[] data)
    {
        Localization.LoadCSV(new System.Text.UTF8Encoding(false).GetString(data).TrimStart('\uFEFF'));
        CheckDownLoadComplete();
    }

    /// <summary>The address of a table file: the location, the name and the extension as they are.</summary>
    public static string GetTableFullURL(string tableName, string extension) => staticTableURL + tableName + extension;

    /// <summary>Fetches a table file over plain HTTP; <paramref name="loadDone"/> gets its bytes, none after an error.</summary>
    public static void ToDownLoadTable(string url, Action<byte[]?>? loadDone)
    {
        if (loadDone is null) return;
        var request = new TolmicWWW(url);
        request.Send(() =>
        {
            loadDone(request.bytes);
            request.Dispose();
        });
    }
}
