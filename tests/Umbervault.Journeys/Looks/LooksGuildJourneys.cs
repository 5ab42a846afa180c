using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Journeys.Guild;
using Umbervault.Journeys.GuildWar;
using Umbervault.Protocol.Messages.GuildWar;
using GuildState = Umbervault.Game.Guild.Controller.StateID;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The guild page, the arena lobby and the war map near and whole, at 4:3, 16:9 and 21:9 in both languages: words
/// whole, readable and inside the window, and every defender named whole at full size.
/// </summary>
public sealed class LooksGuildJourneys
{
    /// <summary>How high a defender's name stands on the screen on the whole map, at the least, in pixels.</summary>
    const float LeastNameSize = 11;

    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void The_guild_page_the_arena_lobby_and_the_war_map_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-guild-{language}-{width}x{height}");
        var faults = new List<string>();
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting);
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        var guild = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guild.CurrentState == GuildState.InfoMain, "the guild's page").Settle().Frames(30, drawn: false);
        LookSteps.Look(game, "guild", faults);
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { IsActiveAndEnabled: true }, "the arena lobby").Settle().Frames(30, drawn: false);
        LookSteps.Look(game, "arena-lobby", faults);
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20, drawn: false);
        game.Deselect().Frames(20, drawn: false);

        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var window = WarWindowSteps.Window!;
        game.Until(() => window.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } map
            && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 0, "both maps").Frames(30, drawn: false);
        LookSteps.Look(game, "war-map", faults);
        // The wheel turned all the way out shows each side's whole map, every defender named under its keep.
        var map = window.view!.guildWarMainUIView!;
        game.MoveTo(game.Where(map.enemyGuildMapController!.GetGuildWarMapElementViews()[0].SceneObject)).Wheel(-40).Frames(60, drawn: false);
        LookSteps.Look(game, "war-map-whole", faults);
        foreach (var keep in map.enemyGuildMapController.GetGuildWarMapElementViews().Concat(map.ourGuildMapController!.GetGuildWarMapElementViews()))
        {
            if (keep.nameLabel is not { IsActiveAndEnabled: true } name) continue;
            if (name.Block.FontSize < name.FontSize) faults.Add($"war map: the name \"{name.ShownText}\" shrinks to {name.Block.FontSize}");
            if (name.Block.Lines.Any(l => l.Text.EndsWith('\u2026'))) faults.Add($"war map: the name \"{name.ShownText}\" is cut short");
            // The map of a few keeps a side is drawn no larger than they need, so the whole of it still reads.
            float shown = name.FontSize * UiTools.ScreenRect(name.SceneObject).Height / name.Height;
            if (shown < LeastNameSize) faults.Add($"war map: the name \"{name.ShownText}\" stands {shown:0} pixels high on the whole map");
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
