using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Hud;

/// <summary>
/// The player bar: name, guild name and flag, league rank icon, and the level with an experience bar that counts
/// through every level gained, one full bar a level, with the level-up flourish at the last step.
/// </summary>
public partial class UserBasicUIView : BaseComponet
{
    public const string LevelUpState = "LevelUp";

    public Label? labelGroup;
    public Label? labelPlayer;

    /// <summary>The level number; 0 means no level has been shown yet.</summary>
    public TweenValue? tweenLevel;

    /// <summary>The experience percent; without it the level-up counting is not set up.</summary>
    public TweenValue? tweenExp;

    public TweenSlider? tweenExpSlider;
    public Label? labelLevelUp;
    public Animator? aniLevelUp;
    public Sprite? rankIconSprite;
    public Sprite? guildIconSprite;

    [NonSerialized] public int targetLv;
    [NonSerialized] public long targetExp;

    protected override void OnCreate()
    {
        if (tweenExp is not null) tweenExpSlider?.OnFinished.Add(OnExpBarFinished);
        if (tweenLevel is not null)
        {
            tweenLevel.from = tweenLevel.to = 0;
            tweenLevel.value = 0;
        }
        if (tweenExp is not null)
        {
            tweenExp.from = 0;
            tweenExp.value = tweenExp.value;
        }
        if (tweenExpSlider is not null)
        {
            tweenExpSlider.from = 0;
            tweenExpSlider.value = tweenExpSlider.value;
        }
    }

    protected override void OnDestroy() => tweenExpSlider?.OnFinished.Remove(OnExpBarFinished);

    public void UpdatePlayer(UserData data)
    {
        UpdateBravePlayer(data);
        UpdateExp(data.userOwnedResources?.exp?.value ?? 0);
    }

    /// <summary>Name, guild and rank of the signed-in player; the experience bar stays as it is.</summary>
    public void UpdateBravePlayer(UserData data)
    {
        SetGuildName(data.HasGuild() ? data.GetGuildData()?.guildInfo?.guildName ?? "" : "");
        SetText(labelPlayer, data.GetUserName());
        UpdateRankIconByRank(data.GetRank());
        UpdateGuildIcon(data.GetGuildData());
    }

    /// <summary>The player whose dungeon is being visited.</summary>
    public void UpdateVisitPlayer(VisitModel vm) =>
        UpdateOtherPlayer(vm.GetPlayerName(), vm.GetGuildName(), vm.GetUserGameData().rank, vm.GetGuildPortraitId());

    /// <summary>The defender of a replayed battle.</summary>
    public void UpdateReplay(DefenderInfo defInfo) => UpdateOtherPlayer(defInfo.userName, defInfo.guildName, defInfo.rank, defInfo.guildPortraitId);

    /// <summary>Another player's name, guild name, rank and guild flag.</summary>
    public void UpdateOtherPlayer(string name, string guildName, int rank, int guildPortraitId)
    {
        SetText(labelPlayer, name);
        SetGuildName(guildName);
        UpdateRankIconByRank(rank);
        UpdateGuildIcon(guildPortraitId);
    }

    /// <summary>The rank row's icon; "None" (nothing drawn) for a rank without a row.</summary>
    public void UpdateRankIconByRank(int rank)
    {
        if (rankIconSprite is not null) rankIconSprite.SpriteName = StaticTableData.instance.GetRankSetting(rank)?.iconName ?? UiSprites.NoneName;
    }

    public void UpdateGuildIcon(GuildData? guildData)
    {
        if (guildData is null) HideGuildIcon();
        else UpdateGuildIcon(guildData.guildInfo?.guildPortraitId ?? 0);
    }

    /// <summary>The flag of that id, shown; hidden for an id without a flag.</summary>
    public void UpdateGuildIcon(int guildPortraitId)
    {
        if (guildIconSprite is null) return;
        if (StaticTableData.instance.GetGuildFlagSetting(guildPortraitId) is not { } flag)
        {
            HideGuildIcon();
            return;
        }
        guildIconSprite.SpriteName = flag.pictureName;
        guildIconSprite.SceneObject.SetActive(true);
    }

    void HideGuildIcon()
    {
        if (guildIconSprite is null) return;
        guildIconSprite.SpriteName = "";
        guildIconSprite.SceneObject.SetActive(false);
    }

    public void ShowLevelUpAni(int lv)
    {
        SetText(labelLevelUp, lv.ToString(CultureInfo.InvariantCulture));
        aniLevelUp?.Play(LevelUpState);
    }

    // Without a guild its line goes, so a card that shows no level is not left with an empty half.
    void SetGuildName(string name)
    {
        SetText(labelGroup, name);
        labelGroup?.SceneObject.SetActive(name.Length > 0);
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
