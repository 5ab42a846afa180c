/*
 * Turns the gallery's records into scene objects, which GalleryView adds to its lists at the start
 * and, for minions, after each summons.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>Templates of the gallery's list rows and hoard slots.</summary>
public static class GalleryRows
{
    /// <summary>
    /// The column of words grows, so it takes up the spare width between the picture and the price.
    /// </summary>
    public static SceneObject Minion(GalleryMinion minion) =>
        Card(
            Picture(minion.Icon, 40),
            Column(
                Note(Words(minion.Name), 20),
                Note(Words(minion.Role))).Gap(2).Arrange(MainAlign.Center, CrossAlign.Start).Grow(),
            PriceTag(minion.Upkeep, minion.Cost, 18)).Named(minion.Name);

    public static SceneObject Slot(GalleryItem item) => ItemSlot(item.Icon, item.Count, item.Tooltip).Named(item.Name);
}
