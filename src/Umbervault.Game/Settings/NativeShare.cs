using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sharing;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Settings;

/// <summary>
/// Shares a picture the game saved as a file (a layout thumbnail, a league tier picture) through the phone's share
/// sheet, and tells the server the player shared. Each share runs on a temporary object of its own, which goes
/// once the share sheet has been started, or once the share has failed.
/// </summary>
public sealed class NativeShare : Component
{
    public const string ChooserTitle = "Share to";
    public const string ImageType = "image/*";

    static NativeShare() => EngineRuntime.Resetting += () => isProcessing = false;

    /// <summary>Set only while a share is being started.</summary>
    public static bool isProcessing;

    /// <summary>The words beside the picture; none are sent.</summary>
    public static string? ShareMessage;

    public static void Share(string imagePath)
    {
        NetworkManager.instance.SendRequest(CMD_ID.ShareGamePlayToSocialMedia, null, null);
        ShareImage(imagePath);
    }

    public static void ShareImage(string imagePath)
    {
        if (isProcessing) return;
        isProcessing = true;
        if (!Application.IsEditor)
        {
            var share = new SceneObject(nameof(NativeShare)).AddComponent<NativeShare>();
            share.StartRoutine(share.ShareImageByAndroid(imagePath, share));
        }
        isProcessing = false;
    }

    /// <summary>The share routine: the picture is read on the next frame, put into the gallery, and its address shared.</summary>
    public IEnumerator ShareImageByAndroid(string imagePath, NativeShare share)
    {
        yield return null;
        Log.Info("imagePath = " + imagePath);
        try
        {
            byte[] bytes = File.ReadAllBytes(imagePath);
            Log.Info("bytes = " + bytes.Length);
            string uri = PhoneServices.Sharing.InsertImage(bytes, "", "");
            Log.Info("path = " + uri);
            PhoneServices.Sharing.StartChooser(new ShareIntent(ShareIntent.SendAction, ImageType, uri, ShareMessage), ChooserTitle);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A failed share leaves nothing behind; the player may simply try again.
            Log.Warning("The share of " + imagePath + " failed: " + failure.Message);
        }
        SceneObject.Destroy(share.SceneObject);
    }

    /// <summary>Shares the file as it is stored, registered by its name; nothing calls it.</summary>
    public static IEnumerator Test2(string filePath)
    {
        yield return null;
        string uri = PhoneServices.Sharing.InsertImage(File.ReadAllBytes(filePath), Path.GetFileName(filePath), "");
        PhoneServices.Sharing.StartChooser(new ShareIntent(ShareIntent.SendAction, ImageType, uri, ShareMessage), ChooserTitle);
    }
}
