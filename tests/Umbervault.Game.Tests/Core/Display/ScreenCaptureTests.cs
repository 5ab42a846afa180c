/*
 * Checks how SaveTextureManager turns a user id into a picture folder, writes a camera capture to
 * disk and merges textures. The path tests only compare paths, while the capture test runs virtual
 * frames, lets a callback stand in for the renderer and decodes the PNG that was written. Filled
 * makes the one-value textures that the merge and save tests need. Files land under the data
 * folder that CoreTest sets up and deletes again.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Tests.Core.Display;

public sealed class ScreenCaptureTests : CoreTest
{
    /// <summary>
    /// Read at each use, because a field initializer would run before CoreTest's constructor has
    /// switched PersistentDataPath to this test's folder.
    /// </summary>
    string PictureRoot => Path.Combine(Application.PersistentDataPath, SaveTextureManager.PictureFolder);

    [Theory]
    [InlineData("10086")]
    [InlineData("u_7f3a-2")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("../../settings")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("/etc")]
    [InlineData("C:\\Windows")]
    [InlineData("")]
    [InlineData("魔王")]
    public void A_user_id_becomes_one_folder_inside_MapPic(string userId)
    {
        string path = SaveTextureManager.GetPicturePath(userId, "pic1.png");

        // GetFullPath resolves any ".." first, so an id that climbed out or added a level would
        // show a different grandparent than PictureRoot.
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Assert.Equal(Path.GetFullPath(PictureRoot), Path.GetDirectoryName(folder));
        Assert.DoesNotContain(Path.GetFileName(folder), new[] { ".", ".." });
        // Plain ids such as "u_7f3a-2" must be kept unchanged. The length check is needed because
        // All is true for an empty string.
        if (userId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') && userId.Length > 0)
            Assert.Equal(userId, Path.GetFileName(folder));
    }

    [Fact]
    public void Different_user_ids_never_share_a_folder()
    {
        // Pairs that a simple replacement would merge: "a/b" with "a_b", or "a/b" with its own
        // escaped form "a%2Fb", so the percent sign needs escaping too.
        string[] ids = ["a/b", "a_b", "a%2Fb", "a.b", "a%2Eb", "", "%", "ab"];
        Assert.Equal(ids.Length, ids.Select(SaveTextureManager.SafePathSegment).Distinct().Count());
    }

    [Fact]
    public void A_capture_is_written_after_the_wait_and_after_the_view_is_restored()
    {
        var rig = new SceneObject("CameraRig").AddComponent<CameraManager>();
        var camera = rig.uiCamera = new SceneObject("UICamera").AddComponent<Camera>();
        string path = SaveTextureManager.GetPicturePath("../../escape", "pic1.png");
        var happened = new List<string>();

        SaveTextureManager.Instance!.SetCameraTexture(path,
            () =>
            {
                happened.Add("buttons hidden");
                // What the host would draw: one red pixel in the lower-left corner.
                var target = camera.TargetTexture!;
                // Four bytes a pixel, all zero at first; bytes 0 and 3 make the first pixel opaque
                // red.
                var pixels = new byte[target.Width * target.Height * 4];
                pixels[0] = 255;
                pixels[3] = 255;
                target.SetPixels(pixels);
            },
            () => happened.Add(File.Exists(path) ? "restored after writing" : "restored"));

        Assert.Equal((1136, 640), (camera.TargetTexture!.Width, camera.TargetTexture.Height));
        // 14 frames fall short of the half-second wait and 16 cover it, which pins the capture to
        // a window of two frames.
        Frames(14);
        Assert.Equal(["buttons hidden"], happened);
        Assert.False(File.Exists(path));

        Frames(2);
        // The callback looks for the file when it runs, so plain "restored" proves that the view
        // came back before the picture was written.
        Assert.Equal(["buttons hidden", "restored"], happened);
        Assert.Null(camera.TargetTexture);
        Assert.StartsWith(Path.GetFullPath(PictureRoot), Path.GetFullPath(path));
        var written = PngImage.Decode(File.ReadAllBytes(path));
        Assert.Equal((1136, 640), (written.Width, written.Height));
        // The red pixel is still at index 0 after encoding and decoding, so the round trip keeps
        // the row order.
        Assert.Equal<byte>([255, 0, 0, 255], written.Pixels[..4]);

        // The next capture waits its own half second.
        string next = SaveTextureManager.GetPicturePath("10086", "pic2.png");
        // Both callbacks may be null.
        SaveTextureManager.Instance.SetCameraTexture(next, null, null);
        Frames(14);
        Assert.False(File.Exists(next));
        Frames(2);
        Assert.True(File.Exists(next));
    }

    [Fact]
    public void Merging_copies_later_pictures_over_earlier_ones_onto_a_narrower_picture()
    {
        var wide = Filled(1136, 640, 1);
        var small = Filled(2, 2, 2);

        var merged = SaveTextureManager.Instance!.MergeTexture([wide, small]);

        // The result is 100 pixels narrower than the 1136 of the wide input.
        Assert.Equal((1036, 640), (merged.Width, merged.Height));
        Assert.Equal(2, merged.Pixels[0]);
        // Pixel (2, 2) starts at byte (2 * 1036 + 2) * 4 = 8296. It lies just outside the 2 by 2
        // picture, so the first picture must show there.
        Assert.Equal(1, merged.Pixels[(2 * 1036 + 2) * 4]);
        Assert.Equal(1, merged.Pixels[^1]);
    }

    [Fact]
    public void Saving_nothing_or_to_no_path_writes_nothing()
    {
        SaveTextureManager.SaveTexture("", Filled(1, 1, 9));
        SaveTextureManager.SaveTexture(Path.Combine(DataFolder, "none.png"), null);
        // The folder may not exist at all, and EnumerateFiles would throw then.
        Assert.False(Directory.Exists(DataFolder) && Directory.EnumerateFiles(DataFolder, "*.png").Any());
    }

    /// <summary>
    /// Alpha gets the same value as the colours, so any single byte of a merged picture tells which
    /// input it came from.
    /// </summary>
    static RenderTexture Filled(int width, int height, byte value)
    {
        var texture = new RenderTexture(width, height);
        texture.SetPixels(Enumerable.Repeat(value, width * height * 4).ToArray());
        return texture;
    }
}
