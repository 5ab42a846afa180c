namespace Umbervault.Journeys.Gallery;

/// <summary>The window shapes the gallery must hold at: 4:3, 16:9 and 21:9.</summary>
public static class GalleryScreens
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 1024, 768 },
        { 1280, 720 },
        { 2560, 1080 },
    };
}
