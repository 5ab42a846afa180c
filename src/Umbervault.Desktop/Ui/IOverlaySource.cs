namespace Umbervault.Desktop.Ui;

/// <summary>Something that adds to the interface drawn over the world this frame.</summary>
public interface IOverlaySource
{
    void Gather(OverlayDrawList list, int width, int height);
}
