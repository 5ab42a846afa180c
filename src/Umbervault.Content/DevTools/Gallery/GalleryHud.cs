/*
 * Builds three pieces held to the window's corners: stock bars at the top left, purse bars at the
 * top right and a line of help at the bottom left. Each is a template under its own path constant,
 * and GalleryScene.Build looks them up by those paths and adds them under the interface root. The
 * amounts are fixed samples, so no player data is read.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>The resource bars along the top of the gallery, held to the screen's corners at any shape of window.</summary>
public static class GalleryHud
{
    public const string StocksPath = "DevTools/Gallery/Hud_Stocks";
    public const string WalletPath = "DevTools/Gallery/Hud_Wallet";
    public const string CreditPath = "DevTools/Gallery/Label_Credit";

    [Template(StocksPath)]
    static SceneObject Stocks() =>
        Row(
            ResourceBar(ResourceType.Gold, 12500, 20000),
            ResourceBar(ResourceType.Stone, 4380, 15000),
            ResourceBar(ResourceType.Soul, 960, 1000)).Gap(Spacing.Wide).Named("Stocks").PinTo(UiPivot.TopLeft);

    /// <summary>
    /// These bars get an amount alone, while the stocks also pass a limit, such as 960 of 1000.
    /// </summary>
    [Template(WalletPath)]
    static SceneObject Wallet() =>
        Row(
            ResourceBar(ResourceType.Slave, 3),
            ResourceBar(ResourceType.Jewel, 25)).Gap(Spacing.Wide).Named("Wallet").PinTo(UiPivot.TopRight);

    [Template(CreditPath)]
    static SceneObject Credit() =>
        Note(Words("Widget gallery: hover, press, drag, scroll and type. Hold an item for its tooltip."))
            .Named("Credit").PinTo(UiPivot.BottomLeft, 12);
}
