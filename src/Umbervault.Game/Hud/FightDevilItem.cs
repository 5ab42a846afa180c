using System.Text;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Battle;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;

namespace Umbervault.Game.Hud;

/// <summary>
/// The demon's deployment button: one deployment, the demon's health, and once it is down the skill's cool-down
/// filling round the button, lit when the skill is ready. Holding it shows what the skill does.
/// </summary>
public class FightDevilItem : FightSoliderItem
{
    public const string LightOn = "DevilButtonTemplate_Light_On", LightOff = "DevilButtonTemplate_Light_Off";

    [NonSerialized] public DevilFightData? devil;
    [NonSerialized] public BattleModel? bm;

    public Sprite? spriteCD;
    public UiEventListener? eventListener;
    [field: NonSerialized] public Animator? ani { get; private set; }
    [NonSerialized] public readonly StringBuilder tipBuilder = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        ani = GetComponent<Animator>();
        if (spriteCD is not null) spriteCD.FillAmount = 0;
        if (eventListener is not null) eventListener.Tooltip += ShowDevilToolTips;
        ItemService.LoadTip();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (eventListener is not null) eventListener.Tooltip -= ShowDevilToolTips;
        Unbind();
    }

    public override void SetDevilFightData(BattleModel bm, DevilFightData devil)
    {
        Unbind();
        this.devil = devil;
        this.bm = bm;
        devil.onHpChange += UpdateHpRate;
        bm.onCDChange += UpdateCD;
        devil.CalculateHpRate(0);
        SetIcon(devil.GetIconName());
        UpdateCountView();
    }

    void Unbind()
    {
        if (devil is not null) devil.onHpChange -= UpdateHpRate;
        if (bm is not null) bm.onCDChange -= UpdateCD;
    }

    public override bool IsDevil() => devil is not null;

    public override long GetID() => devil?.GetID() ?? 0;

    public override bool Put()
    {
        bool put = devil?.Put() ?? false;
        UpdateCountView();
        return put;
    }

    public override int GetPutCount() => devil?.putCount ?? 0;

    public override int GetRemainPutCount() => devil?.GetRemainPutCount() ?? 0;

    /// <summary>The skill's cool-down share; the light comes on exactly while it is full.</summary>
    public void UpdateCD(float percent)
    {
        if (spriteCD is not null) spriteCD.FillAmount = HudTweens.Share(percent);
        if (ani is null) return;
        // Called every frame: playing the state it is already in would restart its glow.
        string state = percent >= 1 ? LightOn : LightOff;
        if (!ani.GetCurrentStateInfo(0).IsName(state)) ani.Play(state);
    }

    /// <summary>Name and description of the demon's fighting skill at its level, while the button is held.</summary>
    public void ShowDevilToolTips(SceneObject? sender, bool show)
    {
        if (devil is null || !show)
        {
            UiTooltip.Hide();
            return;
        }
        var data = devil.devilData;
        var skill = StaticTableData.instance.GetSkillSetting(data.GetSkill2ID());
        tipBuilder.Clear();
        tipBuilder.Append(Localization.Get(Key(skill?.name))).Append('\n');
        tipBuilder.Append(DevilInfoManager.Instance.GetSkillInfoStr(Key(skill?.description), data.GetSkill2ID(), data.GetSkill2LV()));
        UiTooltip.Show(tipBuilder.ToString(), SceneObject);
    }

    static string Key(long? key) => (key ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
