
namespace Umbervault.Journeys.Ranking;

/// <summary>Starts the game again, as a player coming back, and waits for the dungeon with any announcement closed.</summary>
static class Relogin
{
    public static Journey Again(Journey game)
    {
        game.Relaunch().UntilHomeUncovered();
        game.Until(() => game.HomeReady || Journey.Announcement is not null, "the dungeon or its announcement");
        if (Journey.Announcement is not null) game.Choose("Close");
        return game.UntilHomeReady();
    }
}
