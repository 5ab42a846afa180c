using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.States;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// The development scenes of the guild-war window, each on one screen with made-up answers: "guildwar-main" (the
/// general phase screen, state 1, of a guild that signed up), "guildwar-waiting" (state 12), "guildwar-settlement",
/// "guildwar-records", "guildwar-report" (a war's battle report), "guildwar-backpanels" (the record and report
/// back-button panels), "guildwar-guildinfo" (the main screen's guild panels) and "guildwar-instructions".
/// </summary>
public static class GuildWarScenes
{
    [SceneBuilder("guildwar-main", Development = true)]
    static void MainScreen() => Build(GuildBattleStatus.OpponentMatching, window =>
    {
        window.fsm!.PerformTransition((int)GuildWarStateID.WarMain);
        if (window.fsm.currentState is WarMain main) main.SetGuildBattleApplicationSubmitStatus(ApplicationSubmitStatus.ApplicationSubmitted);
    });

    [SceneBuilder("guildwar-waiting", Development = true)]
    static void Waiting() => Build(GuildBattleStatus.Settling, window =>
    {
        window.fsm!.PerformTransition((int)GuildWarStateID.WaitingSettlement);
        window.view?.waitingSettlementView?.SetCountDownLabel(WarScreens.CountDown(Game.Text.GuildWarSettledIn, Game.GuildWar.GuildWarService.GetNextWarStartTime() - 600));
    });

    [SceneBuilder("guildwar-settlement", Development = true)]
    static void Settlement() => Build(GuildBattleStatus.Peace, window =>
    {
        window.view?.settlementView?.Show(true);
        window.view?.settlementView?.SetSettlement(WarShowcase.Histories()[0]);
    });

    [SceneBuilder("guildwar-records", Development = true)]
    static void Records() => Build(GuildBattleStatus.Peace, window =>
    {
        window.view?.guildWarRecordView?.Show(true);
        window.view?.guildWarRecordView?.CreateGuildWarRecord(WarShowcase.Histories());
    });

    [SceneBuilder("guildwar-report", Development = true)]
    static void Report() => Build(GuildBattleStatus.Peace, window => WarRecords.ShowReport(window, WarShowcase.Report()));

    /// <summary>The two plain back-button panels side by side; their back buttons close the window, as in a phase screen.</summary>
    [SceneBuilder("guildwar-backpanels", Development = true)]
    static void BackPanels() => Build(GuildBattleStatus.OpponentMatching, window =>
    {
        var record = window.view!.CreateUI<Game.GuildWar.Window.Record.RecordView>(RecordTemplates.RecordPanelPath);
        var report = window.view.CreateUI<Game.GuildWar.Window.Record.ReportView>(RecordTemplates.ReportPanelPath);
        if (record is not null) record.Transform.LocalPosition = new Vector3(-260, 0, 0);
        if (report is not null) report.Transform.LocalPosition = new Vector3(260, 0, 0);
    });

    /// <summary>The guild panels of the war's main screen, which no screen of the game fills.</summary>
    [SceneBuilder("guildwar-guildinfo", Development = true)]
    static void GuildInfo()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiTools.AddChild(ui.SceneObject, GuildInfoShowcase.Build());
    }

    [SceneBuilder("guildwar-instructions", Development = true)]
    static void Instructions() => Build(GuildBattleStatus.Peace, window => window.view?.guildWarInstructionView?.Show(true));

    static void Build(GuildBattleStatus phase, Action<GuildWarController> screen)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        WarShowcase.JoinGuild();
        WarShowcase.Phase(phase, 5_400);
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new Engine.Scene.SceneObject("Guild War Stand").AddComponent<GuildWarStand>().Begin(ui.Transform, screen);
    }
}
