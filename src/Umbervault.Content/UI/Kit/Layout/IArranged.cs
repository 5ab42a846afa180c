namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>A piece that fits its inner parts (clip regions, lists) to the rectangle its layout has just given it.</summary>
public interface IArranged
{
    void OnArranged();
}
