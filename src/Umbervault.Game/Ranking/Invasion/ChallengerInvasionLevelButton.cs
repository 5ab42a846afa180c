using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>
/// One stage of the chosen chapter: its main enemy, name, stars, drop, cost, and the buttons to defend it, sweep
/// it and read about it. Gray is only a look: every button stays pressable and the controller checks again.
/// </summary>
public sealed class ChallengerInvasionLevelButton : BaseComponet
{
    public Sprite? portrait;
    public Button? infoButton;
    public Label? levelName;
    public SceneObject[] stars = [];
    public ItemIcon? item;
    public Label? ap;
    public Label? redAP;
    public Label? reaminTime;
    public Button? defensiveButton;
    public Button? wipeOutButton;
    [NonSerialized] public List<UIGrayView> grayViews = [];
    public UIGrayView? wipeOutGrayView;
    [NonSerialized] public ChallengerInvasionLevelSetting? challengerInvasionLevelSetting;

    protected override void OnCreate()
    {
        grayViews = [.. GetComponentsInChildren<UIGrayView>(includeInactive: true)];
        infoButton?.OnClick.Set(Info);
        defensiveButton?.OnClick.Set(Defend);
        wipeOutButton?.OnClick.Set(WipeOut);
    }

    public void SetLevel(ChallengerInvasionLevelSetting row)
    {
        challengerInvasionLevelSetting = row;
        SetMainEnemy(row.challengerInvasionAttackID);
        if (levelName is not null) levelName.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
        if (item?.portrait is { } icon) icon.SpriteName = StaticTableData.instance.GetItemSetting(row.dropItemID)?.iconName ?? "";
        string cost = row.ap.ToString(CultureInfo.InvariantCulture);
        if (ap is not null) ap.Text = cost;
        if (redAP is not null) redAP.Text = cost;
        foreach (var star in stars) star.SetActive(false);
        SetAPColor();
    }

    /// <summary>The cost in its normal colour when the player has the points, else in red.</summary>
    public void SetAPColor()
    {
        if (challengerInvasionLevelSetting is not { } row || ap is null || redAP is null) return;
        bool enough = UserData.instance.userOwnedResources?.ap?.IsEnough(row.ap) ?? false;
        CommonService.ResourceIsEnoughEvent(enough, ap, redAP);
    }

    /// <summary>The challenger that comes most often; the first counted wins a tie.</summary>
    public void SetMainEnemy(long attackId)
    {
        long main = MainEnemy(StaticTableData.instance.GetChallengerInvasionAttackSetting(attackId) ?? []);
        if (portrait is not null) portrait.SpriteName = StaticTableData.instance.GetHybridLevelSetting(main, 1)?.iconName ?? "";
    }

    public static long MainEnemy(List<ChallengerInvasionAttackSetting> waves)
    {
        var counts = new Dictionary<long, int>();
        long best = 0;
        int most = 0;
        foreach (var wave in waves)
        {
            int n = counts[wave.challengerID] = counts.GetValueOrDefault(wave.challengerID) + 1;
            if (n > most) (best, most) = (wave.challengerID, n);
        }
        return best;
    }

    /// <summary>Lights the first <paramref name="n"/> stars (never darkens one); fewer than three grays the sweep.</summary>
    public void SetStars(int n)
    {
        for (int i = 0; i < Math.Min(n, stars.Length); i++) stars[i].SetActive(true);
        if (n < ChallengerInvasionService.SweepStars) wipeOutGrayView?.ChangeToGray();
    }

    public void SetLock(bool locked)
    {
        foreach (var gray in grayViews) gray.SetGray(locked);
    }

    void Info() => Send(ChallengerInvasionEventArgs.Action.ShowLevelInfo);

    void Defend() => Send(ChallengerInvasionEventArgs.Action.DefensiveLevel);

    void WipeOut() => Send(ChallengerInvasionEventArgs.Action.WipeOutLevel);

    void Send(ChallengerInvasionEventArgs.Action action)
    {
        if (challengerInvasionLevelSetting is { } row) Notify(ChallengerInvasionEventArgs.GetInstance([action, row]));
    }
}
