namespace Umbervault.Desktop.Input;

/// <summary>Where the window's mouse button changes since the last pass come from, oldest first.</summary>
public interface IButtonSource
{
    /// <summary>Adds the changes seen since the last call to <paramref name="into"/> and forgets them.</summary>
    void TakeChanges(List<ButtonChange> into);
}
