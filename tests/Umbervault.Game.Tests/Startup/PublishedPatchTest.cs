using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Patch;
using Umbervault.Server;

namespace Umbervault.Game.Tests.Startup;

/// <summary>
/// A patch of numbered bundles published in the local server's storage, a device whose packaged checksum names
/// none of them, and the patch step entered against that server; the boxes come from the content's templates.
/// </summary>
public abstract class PublishedPatchTest : GameTest, IAsyncLifetime
{
    protected const int PatchVersion = 3;
    protected const int FileVersion = 2;

    protected readonly string folder = Directory.CreateTempSubdirectory("umbervault-patch-").FullName;
    protected GameServer server = null!;

    protected abstract int FileCount { get; }

    /// <summary>What bundle i holds, as the checksum describes it.</summary>
    protected abstract byte[] Content(int i);

    /// <summary>What storage serves for bundle i; the described content unless a test spoils it.</summary>
    protected virtual byte[] Served(int i) => Content(i);

    protected virtual string Device => Path.Combine(folder, "device");

    protected string Storage => Path.Combine(folder, "storage");

    protected string ChecksumZip => Path.Combine(Storage, "patch", "Android", Patch.GetChecksumFileName(PatchVersion) + ".zip");

    protected string BundleZip(int i) =>
        Path.Combine(Storage, "patch", "Android", FileVersion.ToString(System.Globalization.CultureInfo.InvariantCulture), Name(i) + ".zip");

    protected static string Name(int i) => $"bundle-{i:00}";

    protected string GoodChecksum()
    {
        var info = new PatchInfo();
        info.SetFilePatchInfos([.. Enumerable.Range(0, FileCount).Select(i =>
            new FilePatchInfo(Name(i), Convert.ToHexString(MD5.HashData(Content(i))), FileVersion) { size = Content(i).Length })]);
        return Paser.Serialize(info);
    }

    public virtual async Task InitializeAsync()
    {
        Application.PersistentDataPath = Device;
        Patch.StreamingAssetsPath = Path.Combine(folder, "packaged");
        Directory.CreateDirectory(Patch.GetStreamingAssetFilePath());
        File.WriteAllText(Path.Combine(Patch.GetStreamingAssetFilePath(), Patch.GetChecksumTXTFileName()),
            """{"filePatchInfos":[{"name":"bundle-00","md5":"","version":1,"size":1}]}""");
        Publish();
        server = await GameServer.StartAsync(new GameServerOptions { DataFolder = Path.Combine(folder, "server"), StorageFolder = Storage });
        ((StandInPermissions)PhoneServices.Permissions).Set(PhonePermissions.WriteExternalStorage, PermissionState.Granted);
        _ = new SceneObject(UIMgr.UIRootName);
        _ = new SceneObject(UIMgr.ShareUIRootName);
        SceneLoader.Register(CommonService.LoginSceneName, static () => { });
        // The boxes' views come straight from the content's templates; the bundles here are only the patch's.
        Umbervault.Content.Core.Templates.Templates.Install();
        TemplateAssets.Loader = Umbervault.Content.Core.Templates.Templates.Get;
    }

    protected void Publish()
    {
        for (int i = 0; i < FileCount; i++) WriteZip(BundleZip(i), Served(i));
        WriteZip(ChecksumZip, Encoding.UTF8.GetBytes(GoodChecksum()));
    }

    protected static byte[] Zip(byte[] content)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        using (var stream = zip.CreateEntry("entry").Open())
            stream.Write(content);
        return bytes.ToArray();
    }

    protected static void WriteZip(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Zip(content));
    }

    /// <summary>Enters the patch step for the published patch; the login may be left out where nothing hands over.</summary>
    protected PatchState Enter(LoginController? login = null, int incrementingVersion = 0)
    {
        var data = new VersionData();
        data.SetBucketUrl(server.Addresses.BucketUrl);
        data.SetPatchVersion(PatchVersion);
        data.SetIncrementingPatchVersion(incrementingVersion);
        var state = new PatchState(login!, 5);
        state.OnEnter(null, [data]);
        return state;
    }

    public async Task DisposeAsync()
    {
        EngineRuntime.Reset(Clock);
        await server.StopAsync();
        Directory.Delete(folder, recursive: true);
    }
}
