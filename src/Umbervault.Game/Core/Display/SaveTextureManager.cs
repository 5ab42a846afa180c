using System.Collections;
using System.Text;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Core.Display;

/// <summary>
/// Captures what the UI camera draws into a picture and writes pictures as PNG: the layout thumbnails and share
/// pictures, each player's under "MapPic" in a folder named by the user id.
/// </summary>
public sealed class SaveTextureManager : ComponentSingleton<SaveTextureManager>
{
    public const int CaptureWidth = 1136;
    public const int CaptureHeight = 640;

    /// <summary>The width of a merged picture; narrower than a capture, as the share pictures are laid out.</summary>
    public const int MergeWidth = 1036;

    public const string PictureFolder = "MapPic";

    /// <summary>The half second the camera draws into the target before it is read, made once and counted anew for each capture.</summary>
    public readonly ReusableWait waitRenderTexture = new(0.5f);

    public RenderTexture? renderTexture;
    public string savePath = "";
    public Action? overCallBack;
    Routine? pending;

    /// <summary>
    /// Points the UI camera at a new 1136 by 640 target behind the wait overlay, runs <paramref name="initCallBack"/>
    /// and, half a second later, reads the picture, runs <paramref name="overCallBack"/> and writes the file.
    /// A capture started while one is pending replaces it.
    /// </summary>
    public void SetCameraTexture(string path, Action? initCallBack, Action? overCallBack)
    {
        StopRoutine(pending);
        renderTexture?.Release();
        savePath = path;
        this.overCallBack = overCallBack;
        NetworkLoading.instance?.Show(true);
        renderTexture = new RenderTexture(CaptureWidth, CaptureHeight) { Name = "Capture" };
        if (CameraManager.instance?.uiCamera is { } camera) camera.TargetTexture = renderTexture;
        initCallBack?.Invoke();
        pending = StartRoutine(Capture());
    }

    IEnumerator Capture()
    {
        yield return waitRenderTexture.Restart();
        var target = renderTexture!;
        var picture = ConvertTexture(target);
        overCallBack?.Invoke();
        if (CameraManager.instance?.uiCamera is { } camera && camera.TargetTexture == target) camera.TargetTexture = null;
        NetworkLoading.instance?.Show(false);
        target.Release();
        renderTexture = null;
        pending = null;
        SaveTexture(savePath, picture);
    }

    /// <summary>Writes the picture as PNG, replacing the file; nothing for an empty path or no picture.</summary>
    public static void SaveTexture(string path, RenderTexture? texture)
    {
        if (string.IsNullOrEmpty(path) || texture is null) return;
        AtomicFile.WriteAllBytes(path, PngImage.Encode(texture));
    }

    /// <summary>A readable RGBA copy of the same size.</summary>
    public RenderTexture ConvertTexture(RenderTexture texture)
    {
        var copy = new RenderTexture(texture.Width, texture.Height) { Name = texture.Name };
        copy.SetPixels((byte[])texture.Pixels.Clone());
        return copy;
    }

    /// <summary>The pictures copied in order onto one 1036 by 640 picture from its lower-left corner, later over earlier.</summary>
    public RenderTexture MergeTexture(IReadOnlyList<RenderTexture> textures)
    {
        var merged = new byte[MergeWidth * CaptureHeight * 4];
        foreach (var texture in textures)
        {
            int width = Math.Min(texture.Width, MergeWidth), height = Math.Min(texture.Height, CaptureHeight);
            for (int y = 0; y < height; y++)
                Array.Copy(texture.Pixels, y * texture.Width * 4, merged, y * MergeWidth * 4, width * 4);
        }
        var result = new RenderTexture(MergeWidth, CaptureHeight) { Name = "Merged" };
        result.SetPixels(merged);
        return result;
    }

    /// <summary>The file of a player's picture: the persistent folder, "MapPic", the user id as one folder, the file.</summary>
    public static string GetPicturePath(string userId, string fileName) =>
        Path.Combine(Application.PersistentDataPath, PictureFolder, SafePathSegment(userId), fileName);

    /// <summary>
    /// The user id as one folder name. Letters, digits, '-' and '_' stay; every other character (separators, dots)
    /// becomes '%' and its UTF-8 bytes in hex, so no id leads out of "MapPic" and two ids never share a folder.
    /// </summary>
    public static string SafePathSegment(string? userId)
    {
        if (string.IsNullOrEmpty(userId)) return "%";
        var safe = new StringBuilder(userId.Length);
        Span<byte> bytes = stackalloc byte[4];
        foreach (var rune in userId.EnumerateRunes())
        {
            if (rune.IsAscii && (char.IsAsciiLetterOrDigit((char)rune.Value) || rune.Value is '-' or '_'))
            {
                safe.Append((char)rune.Value);
                continue;
            }
            int count = rune.EncodeToUtf8(bytes);
            for (int i = 0; i < count; i++) safe.Append('%').Append(bytes[i].ToString("X2"));
        }
        return safe.ToString();
    }
}
