namespace Umbervault.Engine.Phone.Sharing;

/// <summary>A picture put into the stand-in gallery: its content URI and where its file lies.</summary>
public sealed record GalleryPicture(string ContentUri, string FilePath, string Title, string Description);
