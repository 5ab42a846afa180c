namespace Umbervault.Engine.Phone.Sharing;

/// <summary>Sharing a picture: put it into the device's photo gallery, then open the share sheet with its URI.</summary>
public interface ISharing
{
    /// <summary>Stores an encoded picture in the gallery and answers its content URI.</summary>
    string InsertImage(ReadOnlySpan<byte> picture, string title, string description);

    void StartChooser(ShareIntent intent, string chooserTitle);
}
