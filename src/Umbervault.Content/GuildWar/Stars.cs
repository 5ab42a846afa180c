/*
 * Builds a row of three stars and returns through the out parameter the view that controls them.
 * Each star gives its empty and filled pictures to its own GuildWarStarView, and the row's view
 * receives these in the order they stand.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Game.GuildWar.Map;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>A row of three stars, each an empty star under a filled one that the code lights.</summary>
internal static class Stars
{
    public const int Count = 3;

    public static SceneObject Row(out GuildWarStarsView stars, int size)
    {
        var items = new GuildWarStarView[Count];
        var pieces = new SceneObject[Count];
        for (int i = 0; i < Count; i++)
        {
            var empty = Picture(WarPieces.StarEmpty, size).Named("Background");
            var lit = Picture(WarPieces.Star, size).Named("Foreground");
            var star = Pages(empty, lit).Named("Star");
            items[i] = star.AddComponent<GuildWarStarView>();
            (items[i].background, items[i].foreground) = (empty, lit);
            pieces[i] = star;
        }
        // Ui is named here because this class's own Row method hides the statically imported one.
        var row = Ui.Row(pieces).Named("Stars").Gap(2);
        stars = row.AddComponent<GuildWarStarsView>();
        stars.guildWarStarViews = items;
        return row;
    }
}
