using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The opponent (name, league rank, guild flag and name) and both sides' resources: the attacker's own stores and
/// what the defender can still lose, both following the plunder as it moves.
/// </summary>
public class BattleUIView : BaseComponet
{
    public Sprite? rankIcon;
    public Label? labelName;
    public Sprite? leaguenPortrait;
    public Label? leaguenName;
    public ResourceInfoView? attackerResourceInfoView, defenderResourceInfoView;

    /// <summary>The card that names the opponent; a battle that names nobody (the device's own record) hides it.</summary>
    public SceneObject? opponentCard;

    [NonSerialized] public AttackerPlayerData? attackerPlayerData;
    [NonSerialized] public DefenderPlayerData? defenderPlayerData;

    protected override void OnDestroy() => Unsubscribe();

    public void SetInfomation(BattleModel bm)
    {
        if (bm.GetAtkPlayer() is { } attacker) SetAttackInfoView(attacker);
        if (bm.GetDefPlayer() is { } defender) SetDefenderInfoView(defender);
        var info = bm.GetDefPlayer()?.data?.battleOpponent ?? bm.GetDefPlayer()?.defInfo;
        if (info is not null) SetDefenderInfomation(info.rank, info.userName, info.guildPortraitId, info.guildName);
        else opponentCard?.SetActive(false);
    }

    public void SetDefenderInfomation(int rank, string userName, int guildPortrait, string guildName)
    {
        opponentCard?.SetActive(true);
        var tables = StaticTableData.instance;
        // Names the players chose are shown as typed: markup in them is never read.
        if (labelName is not null) PlayerText.Show(labelName, userName);
        if (leaguenPortrait is not null)
            leaguenPortrait.SpriteName = guildPortrait != 0 ? tables.GetGuildFlagSetting(guildPortrait)?.pictureName ?? "" : "";
        if (leaguenName is not null)
        {
            PlayerText.Show(leaguenName, guildName);
            // A player of no guild shows no empty line under the name: the row of the flag and the guild's name goes.
            if (leaguenName.Transform.Parent is { } row && leaguenPortrait?.Transform.Parent == row)
                row.SceneObject.SetActive(guildPortrait != 0 || !string.IsNullOrEmpty(guildName));
        }
        if (rankIcon is not null) rankIcon.SpriteName = tables.GetRankSetting(rank)?.iconName ?? "";
    }

    /// <summary>The opponent of a reported battle.</summary>
    public void UpdateView(BattleReport report)
    {
        if (report.defenderInfo is { } info) SetDefenderInfomation(info.rank, info.userName, info.guildPortraitId, info.guildName);
    }

    public ResourceInfoView? GetAttackerInfoView() => attackerResourceInfoView;

    public void SetAttackInfoView(AttackerPlayerData data)
    {
        UnsubscribeAttacker();
        attackerPlayerData = data;
        attackerResourceInfoView?.UpdateView(data.gold?.value ?? 0, data.gold?.maxValue ?? 0, data.stones?.value ?? 0, data.stones?.maxValue ?? 0,
            data.souls?.value ?? 0, data.souls?.maxValue ?? 0, 0);
        if (attackerResourceInfoView is not { } bars) return;
        if (data.gold is not null) data.gold.valueChangeEventWithMaxValue += bars.UpdateGoldValueView;
        if (data.stones is not null) data.stones.valueChangeEventWithMaxValue += bars.UpdateStonesValueView;
        if (data.souls is not null) data.souls.valueChangeEventWithMaxValue += bars.UpdateSoulsValueView;
    }

    /// <summary>What the defender can still lose, following each change.</summary>
    public void SetDefenderInfoView(DefenderPlayerData data)
    {
        UnsubscribeDefender();
        defenderPlayerData = data;
        defenderResourceInfoView?.UpdateView(data.gold?.value ?? 0, data.stones?.value ?? 0, data.souls?.value ?? 0, 0);
        if (defenderResourceInfoView is not { } bars) return;
        if (data.gold is not null) data.gold.valueChangeEvent += bars.UpdateGoldValueView;
        if (data.stones is not null) data.stones.valueChangeEvent += bars.UpdateStonesValueView;
        if (data.souls is not null) data.souls.valueChangeEvent += bars.UpdateSoulsValueView;
    }

    void Unsubscribe()
    {
        UnsubscribeAttacker();
        UnsubscribeDefender();
    }

    void UnsubscribeAttacker()
    {
        if (attackerPlayerData is not { } data || attackerResourceInfoView is not { } bars) return;
        if (data.gold is not null) data.gold.valueChangeEventWithMaxValue -= bars.UpdateGoldValueView;
        if (data.stones is not null) data.stones.valueChangeEventWithMaxValue -= bars.UpdateStonesValueView;
        if (data.souls is not null) data.souls.valueChangeEventWithMaxValue -= bars.UpdateSoulsValueView;
    }

    void UnsubscribeDefender()
    {
        if (defenderPlayerData is not { } data || defenderResourceInfoView is not { } bars) return;
        if (data.gold is not null) data.gold.valueChangeEvent -= bars.UpdateGoldValueView;
        if (data.stones is not null) data.stones.valueChangeEvent -= bars.UpdateStonesValueView;
        if (data.souls is not null) data.souls.valueChangeEvent -= bars.UpdateSoulsValueView;
    }
}
