namespace Umbervault.Game.Shop;

public sealed partial class StoreModel
{
    /// <summary>The kinds of product button; each template in the shop window is named exactly after one.</summary>
    public enum ButtonType
    {
        None = 0,
        Button_Building = 1,
        Button_Resource = 4,
        Button_Deco = 5,
        Button_Item = 6,
        Button_Shield = 7,
        Button_Worker = 9,
    }
}
