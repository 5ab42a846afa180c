using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The screen of a challenger invasion over the player's own dungeon: the player's bar, the fight layer and the
/// result, with a curtain that lifts as the fight begins. The main view hands it the invasion data's news.
/// </summary>
public class BraveUIView : BaseComponet
{
    public const string PrefabPath = "UI/EditMain/FightBrave";
    public const string MaskUpState = "Mask_moveUp";
    public const string WinMusic = "Audios/Effect/bgm005", LoseMusic = "Audios/Effect/bgm006";

    public SceneObject? maskGb;
    public UserBasicUIView? basicUI;
    public BraveFightUIView? fightUI;
    public BraveResultUIView? resultUI;
    public SwitchViewModeView? switchView;
    [NonSerialized] public Animator? maskAni;
    [NonSerialized] SceneObject? mask;

    protected override void OnCreate()
    {
        if (maskGb is null) return;
        var parent = MainGameView.instance?.panel ?? Transform.Parent;
        mask = SceneObject.Instantiate(maskGb, parent);
        mask.Name = maskGb.Name;
        mask.SetActive(true);
        maskAni = mask.GetComponent<Animator>();
    }

    // The curtain lives beside the screen, so it goes with it.
    protected override void OnDestroy()
    {
        if (mask is { IsDestroyed: false }) SceneObject.Destroy(mask);
    }

    public void UpdateStartView(UserData userData)
    {
        basicUI?.UpdateBravePlayer(userData);
        maskAni?.Play(MaskUpState);
    }

    public void UpdateTime(string value) => fightUI?.UpdateTime(value);

    public void UpdateDestoryRate(int rate, int starCount) => fightUI?.UpdateDestoryRate(rate, starCount);

    public void EnabelFightViewSkillBtns(bool enable) => fightUI?.EnableSkillBtns(enable);

    public void BraveInTeachState() => fightUI?.InTeachState();

    public void EnableViewModeChange(bool open) => switchView?.EnableViewModeChange(open);

    /// <summary>Held when time ran out or every challenger fell; lost when the throne fell.</summary>
    public void UpdateResult(BraveInvasionData bd)
    {
        fightUI?.SceneObject.SetActive(false);
        resultUI?.SceneObject.SetActive(true);
        bool win = bd.battleResult is BattleResult.TimeUp or BattleResult.AttackersAllDead;
        resultUI?.UpdateResult(win, bd);
        AudioPlay.Instance.PlayBGM(win ? WinMusic : LoseMusic, true);
    }

    public override void OnNotification(object? sender, EventArgs e) => fightUI?.OnNotification(sender, e);
}
