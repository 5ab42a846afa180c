namespace Umbervault.Game.Shop;

/// <summary>A product button of a list page that buys one catalogue entry.</summary>
public interface IStoreProductButton<in TEntry>
{
    /// <summary>Shows the entry; the button shows itself at the end.</summary>
    void InitView(TEntry entry);

    /// <summary>Shows its entry again after a purchase changed prices or what is owned.</summary>
    void Refresh();
}
