namespace Umbervault.Engine.Phone.WebPages;

/// <summary>Opens an address outside the game, in the device's browser or store.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
