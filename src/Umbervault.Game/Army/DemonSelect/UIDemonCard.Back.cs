using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.DemonSelect;

public sealed partial class UIDemonCard
{
    /// <summary>The widgets on the back of the card: the skill's icon, name, description and cool-down.</summary>
    public sealed class Back
    {
        public Sprite? skillIcon;
        public Label? skillNameLabel;
        public Label? skillDescriptionLabel;
        public Label? coolDownLabel;
    }
}
