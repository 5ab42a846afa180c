using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>One owned decoration in the list: its name and icon, and a use or put-away button by whether the plan uses it.</summary>
public sealed class DecoItemController : BaseComponet
{
    [NonSerialized] public DecoData? _decoration;
    public Label? nameLabel;
    public Sprite? iconSprite;
    public Button? selectBtn, unSelectBtn;
    public SceneObject? isNewGo;

    public DecoData? Decoration => _decoration;

    protected override void OnCreate()
    {
        if (DecoMainController.instance is { } main) AddNotify(main.OnNotification);
        selectBtn?.OnClick.Add(OnClickSelect);
        unSelectBtn?.OnClick.Add(OnClickSelect);
    }

    protected override void OnDestroy()
    {
        selectBtn?.OnClick.Remove(OnClickSelect);
        unSelectBtn?.OnClick.Remove(OnClickSelect);
    }

    public void SetItem(DecoData decoration, DecorationSetting setting)
    {
        _decoration = decoration;
        ShowName(Localization.Get(setting.name.ToString()));
        if (iconSprite is not null) iconSprite.SpriteName = setting.iconName;
        UpdateItemActive(decoration.isActive);
    }

    /// <summary>
    /// Shows the name on one line where it fits there at full size or nearly so; a longer one takes a second line at
    /// full size instead of shrinking further.
    /// </summary>
    public void ShowName(string name)
    {
        if (nameLabel is not { } label) return;
        label.Text = name;
        label.MaxLineCount = 1;
        if (label.Block.FontSize < label.FontSize * OneLineSmallest) label.MaxLineCount = 2;
    }

    /// <summary>How far a one-line name may shrink before it wraps instead.</summary>
    public const float OneLineSmallest = 0.9f;

    public void UpdateItemActive(bool isActive)
    {
        selectBtn?.SceneObject.SetActive(isActive);
        unSelectBtn?.SceneObject.SetActive(!isActive);
    }

    /// <summary>Flips the entry and reports it; the controller then switches the rest of its type off.</summary>
    public void OnClickSelect()
    {
        if (_decoration is null) return;
        bool active = selectBtn?.SceneObject.ActiveSelf != true;
        UpdateItemActive(active);
        _decoration.isActive = active;
        Notify(DecoEventArgs.GetInstance([DecoEventArgs.Action.DecoItemSelect, _decoration]));
    }
}
