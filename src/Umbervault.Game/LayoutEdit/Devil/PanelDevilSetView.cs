/*
 * Shows the plan's defender, or a no-defender text, and turns a tap into an OpenDevilView event
 * for the grid controller hooked up in OnCreate. SetDevil paints whatever record it is given and
 * keeps none of it, so it must be called again after the defender changes.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit.Devil;

/// <summary>The guild-war tab's defender: the demon that guards the war plan, which a tap lets the player change.</summary>
public sealed class PanelDevilSetView : BaseComponet
{
    public Label? devilNameLabel;
    public Button? setDevilBtn;
    public Sprite? devilSprite;

    protected override void OnCreate()
    {
        if (PanelEditGridController.instance is { } grid) AddNotify(grid.OnNotification);
        setDevilBtn?.OnClick.Add(OnSet);
    }

    protected override void OnDestroy() => setDevilBtn?.OnClick.Remove(OnSet);

    void OnSet() => Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.OpenDevilView]));

    public void SetDevil(UserDevil? devil)
    {
        // Set both ways, so a sprite hidden for an empty plan comes back with the next demon.
        devilSprite?.SceneObject.SetActive(devil is not null);
        if (devil is null)
        {
            if (devilNameLabel is not null) devilNameLabel.Text = Localization.Get(Text.PlanNoDefender);
            return;
        }
        if (devilSprite is not null) devilSprite.SpriteName = DevilPortrait.SpriteOf(devil);
        // No space is added between the parts: a demon named Imp at level 3 reads ImpLv.3.
        if (devilNameLabel is not null) devilNameLabel.Text = DevilPortrait.NameOf(devil) + "Lv." + devil.level;
    }
}
