namespace Umbervault.Desktop.Ui;

/// <summary>Something that adds to the interface drawn over the world this frame.</summary>
public interface IUiSource
{
    void Gather(UiDrawList list, int width, int height);
}
