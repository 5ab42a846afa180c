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
/// The guild page and its rank rights, the arena lobby and the war map near and whole, at 4:3, 16:9 and 21:9 in both languages: words
/// whole, readable and inside the window, and every defender named whole at full size.
/// </summary>
public sealed class LooksGuildJourneys
{
    /// <summary>How high a defender's name stands on the screen on the whole map, at the least, in pixels.</summary>
    const float LeastNameSize = 11;

    /// <summary>How high the chosen keep's scout and attack buttons stand on the screen, at the least, in pixels.</summary>
    const float LeastButtonSize = 21;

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
        // The rank rights open over the guild's page, their title clear of the page's own.
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildPrivilegeButton!.SceneObject)
            .Until(GuildJourneys.Showing<Game.Guild.Members.AuthorityView>, "the rank rights").Settle().Frames(30, drawn: false);
        LookSteps.Look(game, "rank-rights", faults);
        game.Back().Until(() => !GuildJourneys.Showing<Game.Guild.Members.AuthorityView>() && guild.CurrentState == GuildState.InfoMain, "the guild's page after the rank rights")
            .Frames(20, drawn: false);
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { IsActiveAndEnabled: true }, "the arena lobby").Settle().Frames(30, drawn: false);
        LookSteps.Look(game, "arena-lobby", faults);
        faults.AddRange(ScreenCheck.OneWidth("arena-lobby", SceneObject.FindObjectOfType<ArenaRoomListView>()!.SceneObject));
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20, drawn: false);
        // On a loaded machine the last window may still be easing out when the presses end; the floor shows once it has.
        game.Until(() => GuildMainController.instance is null && FloorShows(), "the home with the guild's windows closed");
        game.Deselect().Frames(20, drawn: false);

        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var window = WarWindowSteps.Window!;
        game.Until(() => window.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } map
            && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 0, "both maps").Frames(30, drawn: false);
        LookSteps.Look(game, "war-map", faults);
        var map = window.view!.guildWarMainUIView!;
        faults.AddRange(MapsFillTheScreen(map));
        faults.AddRange(ScreenCheck.OneWidth("war-map", map.backToMainButton, map.chatButton, map.barrackButton, map.battleReportButton));
        // A keep chosen shows its scout and attack buttons under its name, and a keep attacked its stars over it; the
        // longest name's second line pushes the buttons down, and all of it must still read whole.
        var chosen = map.enemyGuildMapController!.GetGuildWarMapElementViews().MaxBy(keep => keep.nameLabel!.Block.Lines.Count)!;
        chosen.SetGetStars(2);
        game.Tap(chosen.eventListener!.SceneObject).Until(() => chosen.attackButton!.SceneObject.ActiveInHierarchy, "the chosen keep's buttons").Frames(20, drawn: false);
        LookSteps.Look(game, "war-map-chosen", faults);
        faults.AddRange(ButtonsOffTheEdge(chosen));
        faults.AddRange(CaptionsBesideTheName(chosen, "near"));
        faults.AddRange(ScreenCheck.OneWidth("war-map-chosen", chosen.detectButton, chosen.attackButton));
        // A tall view (4:3) lays the plates out to show them as large as a wide one does, buttons and all.
        foreach (var button in new[] { chosen.detectButton!, chosen.attackButton! })
            if (UiTools.ScreenRect(button.SceneObject).Height is var high && high < LeastButtonSize)
                faults.Add($"war map: the chosen keep's {button.SceneObject.Name} stands {high:0} pixels high");
        // A keep of a one-line name beside a two-line one shows its buttons under both names, clear of the other's.
        if (map.enemyGuildMapController.GetGuildWarMapElementViews().FirstOrDefault(BesideALongerName) is { } beside)
        {
            game.Tap(beside.eventListener!.SceneObject).Until(() => beside.attackButton!.SceneObject.ActiveInHierarchy, "the buttons beside a longer name")
                .Frames(20, drawn: false);
            LookSteps.Look(game, "war-map-beside", faults);
            faults.AddRange(ButtonsClearOfTheNames(beside, map.enemyGuildMapController.GetGuildWarMapElementViews()));
        }
        else faults.Add("war map: no enemy keep of a one-line name shares a plate with a two-line one");
        // A keep alone on its plate has the narrowest plate, which must still hold both its buttons.
        if (map.enemyGuildMapController.GetGuildWarMapElementViews().FirstOrDefault(AloneOnItsPlate) is { } lone)
        {
            game.Tap(lone.eventListener!.SceneObject).Until(() => lone.attackButton!.SceneObject.ActiveInHierarchy, "the lone keep's buttons").Frames(20, drawn: false);
            LookSteps.Look(game, "war-map-lone", faults);
            faults.AddRange(ButtonsOffTheEdge(lone));
            faults.AddRange(CaptionsBesideTheName(lone, "near"));
        }
        else faults.Add("war map: no enemy keep stands alone on its plate to look at");
        // The wheel turned all the way out shows each side's whole map, every defender named under its keep.
        game.MoveTo(game.Where(map.enemyGuildMapController!.GetGuildWarMapElementViews()[0].SceneObject)).Wheel(-40).Frames(60, drawn: false);
        LookSteps.Look(game, "war-map-whole", faults);
        foreach (var keep in map.enemyGuildMapController.GetGuildWarMapElementViews().Concat(map.ourGuildMapController!.GetGuildWarMapElementViews()))
        {
            if (keep.nameLabel is not { IsActiveAndEnabled: true } name) continue;
            if (name.Block.FontSize < name.FontSize) faults.Add($"war map: the name \"{name.ShownText}\" shrinks to {name.Block.FontSize}");
            if (name.Block.Lines.Any(l => l.Text.EndsWith('\u2026'))) faults.Add($"war map: the name \"{name.ShownText}\" is cut short");
            // The map of a few keeps a side is drawn no larger than they need, so the whole of it still reads.
            float shown = ScreenCheck.TypeSize(name);
            if (shown < LeastNameSize) faults.Add($"war map: the name \"{name.ShownText}\" stands {shown:0} pixels high on the whole map");
            faults.AddRange(CaptionsBesideTheName(keep, "whole"));
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// Faults where the war map leaves dark bands: the guilds' panels keep to the screen's top and the buttons to its
    /// foot, and the two views fill the height between them, at every shape of window.
    /// </summary>
    static IEnumerable<string> MapsFillTheScreen(Game.GuildWar.Map.GuildWarMainUIView map)
    {
        float screen = Engine.Rendering.Screen.Height, edge = 0.04f * screen;
        var top = UiTools.ScreenRect(map.Transform.Find("Top")!.SceneObject);
        var bottom = UiTools.ScreenRect(map.Transform.Find("Bottom")!.SceneObject);
        if (screen - top.YMax > edge) yield return $"war map: a band of {screen - top.YMax:0} pixels over the guilds' panels";
        if (bottom.Y > edge) yield return $"war map: a band of {bottom.Y:0} pixels under the buttons";
        float views = map.ourGuildMapController!.GetComponent<Panel>()!.BaseClipRegion.W * map.GetComponentInParent<UiRoot>()!.PixelScale;
        if (views < 0.85f * (top.Y - bottom.YMax)) yield return $"war map: the views stand {views:0} pixels high in {top.Y - bottom.YMax:0} between the rows";
    }

    /// <summary>
    /// A fault for each of the chosen keep's buttons that lies across its plate's lower edge (each stands inside the
    /// plate, clear of its brass edge by a part of its own height, or wholly below it) or past one of its sides.
    /// </summary>
    static IEnumerable<string> ButtonsOffTheEdge(Game.GuildWar.Map.GuildWarMapElementView keep)
    {
        var plate = UiTools.ScreenRect(keep.Transform.Parent!.Parent!.Find(Content.GuildWar.Map.MapTemplates.PlateName)!.SceneObject);
        foreach (var button in new[] { keep.detectButton!, keep.attackButton! })
        {
            var r = UiTools.ScreenRect(button.SceneObject);
            if (r.YMax > plate.Y && r.Y < plate.Y + 0.4f * r.Height)
                yield return $"war map: the chosen keep's {button.SceneObject.Name} lies across its plate's edge ({r} on {plate})";
            // Every plate, one keep's too, is as wide as the buttons and holds them between its sides.
            if (r.X < plate.X - 1 || r.XMax > plate.XMax + 1)
                yield return $"war map: the chosen keep's {button.SceneObject.Name} sticks out past its plate's side ({r} on {plate})";
        }
    }

    /// <summary>
    /// A fault for each shown scout or attack button of the keep whose word prints smaller on the screen than the
    /// keep's name, or shrinks to squeeze into its button.
    /// </summary>
    static IEnumerable<string> CaptionsBesideTheName(Game.GuildWar.Map.GuildWarMapElementView keep, string view)
    {
        var name = keep.nameLabel!;
        float named = ScreenCheck.TypeSize(name);
        foreach (var button in new[] { keep.detectButton!, keep.attackButton! })
        {
            if (!button.SceneObject.ActiveInHierarchy || button.SceneObject.GetComponentInChildren<Label>() is not { } caption) continue;
            if (caption.Block.FontSize < caption.FontSize)
                yield return $"war map ({view}): the word \"{caption.ShownText}\" of the {button.SceneObject.Name} button shrinks to {caption.Block.FontSize} in it";
            if (ScreenCheck.TypeSize(caption) is var printed && printed < named - 0.5f)
                yield return $"war map ({view}): the word \"{caption.ShownText}\" of the {button.SceneObject.Name} button prints {printed:0.0} pixels high beside the name's {named:0.0}";
        }
    }

    /// <summary>A fault for each of the chosen keep's buttons that lies over another keep's name.</summary>
    static IEnumerable<string> ButtonsClearOfTheNames(Game.GuildWar.Map.GuildWarMapElementView chosen, List<Game.GuildWar.Map.GuildWarMapElementView> keeps)
    {
        foreach (var button in new[] { chosen.detectButton!, chosen.attackButton! })
        {
            var r = UiTools.ScreenRect(button.SceneObject);
            foreach (var keep in keeps)
                if (keep != chosen && keep.nameLabel is { IsActiveAndEnabled: true } name && ScreenCheck.Printed(name) is var words
                    && MathF.Min(r.XMax, words.XMax) - MathF.Max(r.X, words.X) > 1 && MathF.Min(r.YMax, words.YMax) - MathF.Max(r.Y, words.Y) > 1)
                    yield return $"war map: the chosen keep's {button.SceneObject.Name} lies over the name \"{name.ShownText}\"";
        }
    }

    /// <summary>Whether the keep's name takes one line and another keep's on its plate two.</summary>
    static bool BesideALongerName(Game.GuildWar.Map.GuildWarMapElementView keep) =>
        keep.nameLabel!.Block.Lines.Count == 1 && keep.Transform.Parent!.Parent!.SceneObject.GetComponentsInChildren<Game.GuildWar.Map.GuildWarMapElementView>()
            .Any(other => other != keep && other.nameLabel!.Block.Lines.Count > 1);

    /// <summary>Whether the keep is the only defender of its section.</summary>
    static bool AloneOnItsPlate(Game.GuildWar.Map.GuildWarMapElementView keep)
    {
        var section = keep.Transform.Parent!.Parent!;
        int taken = 0;
        for (int i = 0; i < section.ChildCount; i++)
            if (section.GetChild(i).SceneObject.Name.StartsWith(Game.GuildWar.Map.GuildWarMapView.PositionPrefix, StringComparison.Ordinal) && section.GetChild(i).ChildCount > 0) taken++;
        return taken == 1;
    }

    /// <summary>Whether a cell of open floor shows, clear of every window.</summary>
    static bool FloorShows()
    {
        try
        {
            Journey.OpenFloor();
            return true;
        }
        catch (JourneyFailedException)
        {
            return false;
        }
    }
}
