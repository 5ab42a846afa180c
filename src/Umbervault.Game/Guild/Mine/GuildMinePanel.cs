using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Mine;

/// <summary>
/// The guild mine as the guild window opens it: its screen under the window and its scene piece in the world, in
/// place of the home dungeon, whose camera is parked and whose screens are hidden while the mine shows. Destroying
/// the screen (the window closing) destroys the piece and gives the home back.
/// </summary>
public sealed class GuildMinePanel : Component, IKeptPage
{
    public const string ScreenPath = "UI/GuildMine/GuildMine";
    public const string MiningPath = "Mining/Mining";

    /// <summary>Where the mine stands: far beyond the reach of the parked dungeon camera.</summary>
    public static readonly Vector3 MinePlace = new(3000, 0, 3000);

    [NonSerialized] public GuildMineUIView? screen;
    [NonSerialized] public GuildMineController? mine;
    [NonSerialized] Action? back;
    [NonSerialized] bool showing, hintShown;

    /// <summary>
    /// The mine's screen under <paramref name="parent"/> and its bricks, fetched from the server; its close button and
    /// the back key run <paramref name="close"/>, its treasure house button <paramref name="toTreasury"/>. A development
    /// scene passes the mine's record in <paramref name="shown"/> instead of asking the server.
    /// </summary>
    public static GuildMinePanel? Open(Transform? parent, Action close, Action toTreasury, Protocol.Messages.GuildMine.GuildMine? shown = null)
    {
        if (TemplateAssets.Load(ScreenPath) is not { } screenTemplate || TemplateAssets.Load(MiningPath) is not { } miningTemplate) return null;
        var screenObject = SceneObject.Instantiate(screenTemplate);
        UIMgr.AddViewToUIChild(screenObject, parent);
        var panel = screenObject.AddComponent<GuildMinePanel>();
        panel.screen = screenObject.GetComponent<GuildMineUIView>();
        var piece = SceneObject.Instantiate(miningTemplate);
        piece.Transform.Position = MinePlace;
        panel.mine = piece.GetComponent<GuildMineController>() ?? piece.AddComponent<GuildMineController>();
        panel.back = close;
        if (panel.screen is { } ui)
        {
            // Inside the guild window the screen's events reach the window's mine state; elsewhere the opener's actions.
            if (GuildMainController.instance is null) (ui.onClose, ui.onTreasury) = (close, toTreasury);
            panel.mine.Attach(ui, request: shown is null);
            if (shown is not null) panel.mine.SetMineView(shown);
        }
        panel.Show();
        return panel;
    }

    /// <summary>Shows the mine again with the bricks it had.</summary>
    public void Show()
    {
        if (showing) return;
        showing = true;
        SceneObject.SetActive(true);
        if (IsAlive(mine)) mine!.SceneObject.SetActive(true);
        screen?.UpdateSpeaker();
        CameraManager.instance?.MovePos();
        Home(false);
        BackButtonManager.Instance?.AddBackAction(back);
    }

    /// <summary>Hides the mine and brings the home back; the bricks stay for the next showing.</summary>
    public void Hide()
    {
        if (!showing) return;
        showing = false;
        BackButtonManager.Instance?.RemoveActon(back);
        if (IsAlive(mine)) mine!.SceneObject.SetActive(false);
        CameraManager.instance?.ResetPos();
        Home(true);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Hide();
        if (IsAlive(mine)) SceneObject.Destroy(mine!.SceneObject);
    }

    // The home's screens, the quest hint over them included, give way to the mine and come back as they were.
    void Home(bool show)
    {
        var quests = Quests.QuestService.Instance;
        if (!show) hintShown = quests.GetQuestHintDisplay();
        if (!show || hintShown) quests.SetQuestHintDisplay(show);
        if (MainGameView.instance is not { } view) return;
        view.editorView?.SceneObject.SetActive(show);
        (view.mapView as Component)?.SceneObject.SetActive(show);
        view.panel3D?.SceneObject.SetActive(show);
    }
}
