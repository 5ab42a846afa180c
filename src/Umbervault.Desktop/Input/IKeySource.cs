namespace Umbervault.Desktop.Input;

/// <summary>Where the window's key changes and typed characters since the last pass come from, oldest first.</summary>
public interface IKeySource
{
    /// <summary>Adds the changes seen since the last call to <paramref name="into"/> and forgets them.</summary>
    void TakeChanges(List<KeyChange> into);
}
