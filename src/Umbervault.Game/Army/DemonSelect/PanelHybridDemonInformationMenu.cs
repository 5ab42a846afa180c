using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Army.DemonSelect;

/// <summary>
/// A troop's information as labels only, beside the attack set-up: given a troop id as text it shows the troop's
/// name and description and slides in. The value labels stay as the template left them.
/// </summary>
public sealed class PanelHybridDemonInformationMenu : Component
{
    public Sprite? _iconActor, _iconAttribute;
    public Label? _labelName, _labelLvl, _labelFavoriteTarget, _labelHP, _labelDamage, _labelAdditionalDamage;
    public Label? _labelRange, _labelInterval, _labelMovementSpeed;
    public Label? _labelGatherGoldSpeed, _labelGatherRockSpeed, _labelGatherGemSpeed;
    public Label? _labelGatherGoldLoad, _labelGatherRockLoad, _labelGatherGemLoad;
    public Label? _labelTeamSlots, _labelDesc, _labelCate;
    [NonSerialized] public Tweener? _tweener;

    protected override void OnStart() => _tweener = GetComponent<Tweener>();

    public void SetAndShowHybridInfo(string text)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int hybridID))
        {
            Log.Warning("SetAndShowHybridInfo() hybridID invalid=" + 0);
            return;
        }
        var setting = StaticTableData.instance.GetHybridSetting(hybridID);
        if (setting is null)
        {
            Log.Warning("SetAndShowHybridInfo() : hybridStaticSetting == null , hybridID=" + hybridID);
            return;
        }
        if (_labelName is not null) _labelName.Key = setting.name.ToString(CultureInfo.InvariantCulture);
        if (_labelDesc is not null) _labelDesc.Key = setting.description.ToString(CultureInfo.InvariantCulture);
        _tweener?.PlayForward();
    }
}
