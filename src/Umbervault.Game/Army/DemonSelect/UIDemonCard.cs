using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.DemonSelect;

/// <summary>The widgets of a demon card, front and back, as its template sets them; the card has no behaviour of its own.</summary>
public sealed partial class UIDemonCard : Component
{
    public Sprite? frontRootSprite;
    public Label? nameLabel;
    public Sprite? imageSprite;
    public Label? skillNameTitleLabel, skillNameLabel;
    public Label? coolDownTitleLabel, coolDownLabel;
    public Label? durationTitleLabel, durationLabel;
    public Label? skillEffectTitleLabel, skillEffectLabel;
    public Button? infoButton;
    public Button? cardClickReceiver;
    public Sprite? unknownIcon;
    public Label? statusLabel;
    public Back back = new();
    public RotateUI? rotateUI;
}
