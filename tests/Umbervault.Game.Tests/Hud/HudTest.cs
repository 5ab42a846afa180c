using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Player;

namespace Umbervault.Game.Tests.Hud;

/// <summary>
/// The home screen on its real templates under a screen root at the design size, a player with stores, and a
/// main controller that writes down what the screen raises. Taps go through the pointer, as a player's do.
/// </summary>
public abstract class HudTest : GameTest
{
    protected const long Now = 1_800_000_000;

    protected readonly List<(object? Sender, NormalEventArgs.Action Action, object? Data)> Raised = [];
    protected readonly UiRoot Root;

    protected HudTest()
    {
        Screen.SetSize(Screen.DesignWidth, Screen.DesignHeight);
        Root = UiRoot.Create("UI Root", 10);
        _ = new SceneObject("ShareUIRoot");
        QueuedBoxes.UseTemplates();
        Localization.LoadCSV("key,EN\n" + string.Concat(Texts.Select(t => $"{t.Key},{t.Value}\n")));
        HudLinks.MainHandler = (sender, e) =>
        {
            var args = (NormalEventArgs)e;
            Raised.Add((sender, args.GetAction(), args.model is { Length: > 1 } m ? m[1] : null));
        };
        var tables = StaticTableData.instance;
        tables.SetUserLevelSettingList([.. new[] { 0L, 100, 300, 600, 1000, 1500 }.Select((exp, i) => new UserLevelSetting { lv = i + 1, exp = exp })]);
        tables.SetRankSettingList([new RankSetting { rank = 0, iconName = "Rank_00" }, new RankSetting { rank = 1, iconName = "Rank_01" }]);
        var user = UserData.instance;
        user.SetServerTimeStamp(Now);
        user.SetUserGameData(new UserGameData
        {
            userName = "Grimspire",
            userGameAssets = new UserGameAssets { ownedGold = 500, maxGold = 1000, ownedStones = 0, maxStones = 1000, ownedJewels = 300, ownedSlaves = 2, maxSlaves = 4, exp = 150 },
        });
    }

    protected static readonly Dictionary<string, string> Texts = new()
    {
        [Text.WallEditingOff] = "Walls off", [Text.WallEditingOn] = "Walls on", [Text.NoneWord] = "None",
        [Text.LevelPrefix] = "Lv.", [Text.MineOutputUnit] = "/min", [Text.TrapBuffText] = "{Buff} for {Duration}s",
        [Text.ChatQuiet] = "Quiet down here",
    };

    /// <summary>The home screen made as the dungeon view makes it, after its first frame.</summary>
    protected EditorUIView MakeHud()
    {
        var hud = UiTools.AddChild(Root.SceneObject, Templates.Get(EditorUIView.PrefabPath)!).GetComponent<EditorUIView>()!;
        Frames(1);
        return hud;
    }

    protected IEnumerable<NormalEventArgs.Action> Actions => Raised.Select(r => r.Action);

    /// <summary>A press and release of the pointer on the middle of the object, as a player taps it.</summary>
    protected static void Tap(SceneObject target)
    {
        var at = UiTools.ScreenRect(target).Center;
        GameInput.FeedPointer(at);
        GameLoop.Tick();
        GameInput.FeedButton(0, true);
        GameLoop.Tick();
        GameInput.FeedButton(0, false);
        GameLoop.Tick();
    }
}
