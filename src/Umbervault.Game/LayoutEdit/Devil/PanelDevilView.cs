using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit.Devil;

/// <summary>One demon of the defender picker; a tap makes it the war plan's defender.</summary>
public sealed class PanelDevilView : BaseComponet
{
    public Label? NameLocalize, LvLabel;
    public Sprite? IconSprite;
    public Button? SelectBtn;
    [NonSerialized] public string spriteName = "";
    [NonSerialized] public long devilID;
    [NonSerialized] public UserDevil? userDevil;

    protected override void OnCreate()
    {
        if (PanelEditGridController.instance is { } grid) AddNotify(grid.OnNotification);
        SelectBtn?.OnClick.Add(OnSelect);
    }

    protected override void OnDestroy() => SelectBtn?.OnClick.Remove(OnSelect);

    void OnSelect()
    {
        if (userDevil is not null) Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.SetDevilData, userDevil, devilID]));
    }

    public void SetDevilData(UserDevil devil)
    {
        userDevil = devil;
        devilID = devil.devilId;
        // The label holds the key, so the name follows a change of language.
        if (NameLocalize is not null) NameLocalize.Key = DevilPortrait.NameKeyOf(devil);
        spriteName = DevilPortrait.SpriteOf(devil);
        if (IconSprite is not null) IconSprite.SpriteName = spriteName;
        if (LvLabel is not null) LvLabel.Text = "Lv." + devil.level;
    }
}
