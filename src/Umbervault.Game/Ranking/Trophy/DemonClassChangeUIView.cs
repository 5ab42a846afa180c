/*
 * Shows a league tier change and leads on to the share picture. The caller picks the up or down
 * look with RankUp and fills in the tier with SetDemonClass; the two are independent. The share
 * view is created only on demand and is owned by this notice, so closing the notice destroys both.
 */
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>The notice of a new league tier: up or down, its icon, name and battle rewards, and a share button for the ranked.</summary>
public sealed class DemonClassChangeUIView : BaseComponet
{
    public const string PrefabPath = "UI/Trophy/Panel_DemonClassChange";

    public SceneObject? rankUpObject;
    public SceneObject? rankDownObject;
    public Button? closeButton;
    public Sprite? rankSprite;
    public Label? rankName;
    public Label? goldBonus;
    public Label? stoneBonus;
    public Label? soulBonus;
    public Button? continueButton;
    public Button? shareBtn;
    [NonSerialized] public DemonClassShareUIView? shareView;

    protected override void OnCreate()
    {
        closeButton?.OnClick.Set(Close);
        continueButton?.OnClick.Set(Close);
        shareBtn?.OnClick.Set(OnClickShare);
    }

    /// <summary>
    /// Exactly one of the two looks is active; a caller comparing ranks must decide which one equal
    /// ranks get, as there is no neutral look.
    /// </summary>
    public void RankUp(bool up)
    {
        rankUpObject?.SetActive(up);
        rankDownObject?.SetActive(!up);
    }

    public void SetDemonClass(RankSetting row)
    {
        if (rankSprite is not null) rankSprite.SpriteName = row.iconName;
        if (rankName is not null) rankName.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
        if (goldBonus is not null) goldBonus.Text = Amounts.Of(row.battleGoldReward);
        if (stoneBonus is not null) stoneBonus.Text = Amounts.Of(row.battleStonesReward);
        if (soulBonus is not null) soulBonus.Text = Amounts.Of(row.battleSoulsReward);
        // Tests the player's current rank, not the row passed in: at rank 0 there is no tier to
        // share.
        shareBtn?.SceneObject.SetActive(UserData.instance.GetRank() != 0);
    }

    public void Close()
    {
        // The share view was handed to UIMgr and not parented here, so destroying the notice's own
        // object is not relied on to remove it.
        if (EngineObject.IsAlive(shareView)) SceneObject.Destroy(shareView!.SceneObject);
        if (!IsDestroyed) SceneObject.Destroy(SceneObject);
    }

    /// <summary>The share picture, made on the first press and used again after.</summary>
    public void OnClickShare()
    {
        // Tests for a live object and not just null, so a share view destroyed elsewhere is made
        // again.
        if (!EngineObject.IsAlive(shareView))
        {
            // If nothing could be created the press has no effect, and the next one tries again.
            if (PoolManager.Instance?.Create(DemonClassShareUIView.PrefabPath, true) is not { } made) return;
            UIMgr.instance.AddView(made);
            made.Transform.LocalPosition = Vector3.Zero;
            shareView = made.GetComponent<DemonClassShareUIView>();
        }
        // Runs on every press, so a reused view also renders its picture again with the current
        // data.
        shareView?.ShowView();
    }
}
