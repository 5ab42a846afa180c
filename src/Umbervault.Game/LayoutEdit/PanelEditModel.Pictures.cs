using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

// The plans' pictures: kept per kind by plan number and stored as PNG files in the player's picture folder.
public sealed partial class PanelEditModel
{
    public const string DungeonPattern = "pic{0}.png", GuildPattern = "pic_guild{0}.png", ShareFile = "pic_share.png";

    [NonSerialized] public Dictionary<int, RenderTexture> dungeonLayoutTextureDict = [];
    [NonSerialized] public Dictionary<int, RenderTexture> guildLayoutTextureDict = [];
    [NonSerialized] public string userIDPath = "";
    [NonSerialized] public string dungeontFilePath = "";
    [NonSerialized] public string guildFilePath = "";
    [NonSerialized] public string shareFilePath = "";

    /// <summary>The plan whose picture is being drawn; -1 when none.</summary>
    [NonSerialized] public int _itemID = -1;

    void InitPaths()
    {
        userIDPath = Path.GetDirectoryName(SaveTextureManager.GetPicturePath(UserData.instance.userAccountInfo?.userID ?? "", "x"))!;
        dungeontFilePath = Path.Combine(userIDPath, DungeonPattern);
        guildFilePath = Path.Combine(userIDPath, GuildPattern);
        shareFilePath = Path.Combine(userIDPath, ShareFile);
    }

    /// <summary>The picture file of plan <paramref name="id"/> of the kind.</summary>
    public string PicturePath(int id, LayoutType kind) => string.Format(kind != LayoutType.DUNGEON ? guildFilePath : dungeontFilePath, id);

    public string GetShareFilePath() => shareFilePath;

    public void UpdateTextureDict(LayoutType kind, RenderTexture picture, int id)
    {
        if (Pictures(kind) is { } pictures) pictures[id] = picture;
    }

    public RenderTexture? GetLayoutTexture(int id) => Pictures(nowLayoutType)?.GetValueOrDefault(id);

    public RenderTexture? GetTexture(int id, LayoutType kind) => Pictures(kind)?.GetValueOrDefault(id);

    /// <summary>A captured picture: kept, written to the plan's file of the kind shown, and shown on its slot.</summary>
    public void SetLayoutTextureDict(int id, RenderTexture picture, LayoutType kind)
    {
        UpdateTextureDict(kind, picture, id);
        SaveEditTexture(id, picture);
        Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.SetItemViewTexture, id]));
    }

    public void SaveEditTexture(int id, RenderTexture picture) => Write(PicturePath(id, nowLayoutType), picture);

    public void SaveShare(RenderTexture picture) => Write(shareFilePath, picture);

    /// <summary>A share view of the store's own, over the UI root, which closing destroys.</summary>
    [NonSerialized] public Share.PanelEditShareView? shareView;

    public void OutSideOpenShareView()
    {
        if (!Engine.EngineObject.IsAlive(shareView))
        {
            if (Core.Pools.PoolManager.Instance?.Create(Share.PanelEditShareView.PrefabPath, false) is not { } made) return;
            Core.ViewModels.UIMgr.instance.AddView(made);
            made.Transform.LocalPosition = Vector3.Zero;
            shareView = made.GetComponent<Share.PanelEditShareView>();
        }
        shareView?.SetCloseAction(() =>
        {
            if (Engine.EngineObject.IsAlive(shareView)) Engine.Scene.SceneObject.Destroy(shareView!.SceneObject);
            shareView = null;
        });
        shareView?.ShowView();
    }

    /// <summary>The picture stored for the plan; none when there is no readable file.</summary>
    public RenderTexture? ReadPicture(int id, LayoutType kind)
    {
        var path = PicturePath(id, kind);
        if (!File.Exists(path)) return null;
        try
        {
            return PngImage.Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            Log.Warning($"A plan picture could not be read, it is drawn again: {e.Message}");
            return null;
        }
    }

    // A picture that cannot be written is only lost from the disk: the screen goes on with it in memory.
    static void Write(string path, RenderTexture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The writer replaces the older picture whole, so a failed write leaves that one in place.
            SaveTextureManager.SaveTexture(path, picture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A plan picture could not be written: {e.Message}");
        }
    }

    Dictionary<int, RenderTexture>? Pictures(LayoutType kind) => kind switch
    {
        LayoutType.DUNGEON => dungeonLayoutTextureDict,
        LayoutType.GUILD => guildLayoutTextureDict,
        _ => null,
    };
}
