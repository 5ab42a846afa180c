using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Army;
using Umbervault.Journeys.Guild;
using Umbervault.Journeys.GuildWar;
using Umbervault.Journeys.Harness;
using Umbervault.Journeys.Home;
using Umbervault.Journeys.SharedUi;
using Umbervault.Protocol.Messages.GuildWar;
using GuildState = Umbervault.Game.Guild.Controller.StateID;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The home screen, its wall-editing tip and the shop, barracks and mail at 4:3 and 21:9 in both languages: words
/// whole, readable and inside the window, and the tip clear of the home screen.
/// </summary>
public sealed class LooksHomeJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_home_screen_its_wall_tip_and_the_shop_barracks_and_mail_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-home-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.Look(game, "home", faults);
        LookSteps.WallTipKeepsClear(game, faults);
        LookSteps.LookAtWindows(game, faults, (Text.HudShop, "shop"), (Text.HudBarracks, "barracks"), (Text.HudMail, "mail"));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
