using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>
/// The battle report of one war: both guilds with their attacks and crowns, both formations, every attack newest
/// first with the player's guild on the left, and each side's board of attackers. A row's replay goes to the
/// window's current screen.
/// </summary>
public sealed partial class GuildWarBattleReportView : BaseComponet
{
    public const string FormationFolder = "UI/GuildWar/Formations/";

    public Button? backButton;
    public GuildWarGuildInfoView? leftGuildInfo, rightGuildInfo;
    public GuildWarBattleReportAttackerBoard? leftAttackerBoard, rightAttackerBoard;
    public Transform? leftFormationRoot, rightFormationRoot, battleReportGrid;
    public SceneObject? battleReportItem;
    [NonSerialized] public GuildWarFormationView? leftGuildWarFormationView, rightGuildWarFormationView;
    [NonSerialized] public List<GuildWarBattleReportItem> guildWarBattleReportItems = [];
    [NonSerialized] bool backPushed;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
        // A replay takes the window away with the report open; its back action must go with it.
        if (backPushed) BackButtonManager.Instance?.RemoveActon(OnClickBack);
    }

    public void OpenView()
    {
        Show(true);
        if (backPushed) return;
        backPushed = true;
        BackButtonManager.Instance?.AddBackAction(OnClickBack);
    }

    public void OnClickBack()
    {
        Show(false);
        backPushed = false;
        BackButtonManager.Instance?.RemoveActon(OnClickBack);
    }

    public void AttackBoardIn(bool value)
    {
        leftAttackerBoard?.SetIn(value);
        rightAttackerBoard?.SetIn(value);
    }

    public void PlayReplay(GuildBattleReport report) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.ReplayClick, report]));
}
