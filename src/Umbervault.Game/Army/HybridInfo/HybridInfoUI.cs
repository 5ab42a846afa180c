using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>The labels and pictures of a troop's information area, as the gallery's template sets them.</summary>
public sealed class HybridInfoUI : Component
{
    public Label? nameLabel, levelLabel, descriptionLabel;
    public Sprite? typeSprite, demonSprite, braveSprite;
    public Label? categoryLabel, favoriteTargetLabel, costLabel, helthPointLabel, damagePointLabel, extraDamagePointLabel;
    public Label? attackRangeLabel, attackIntervalLabel, moveSpeedLabel;
    public Label? collectSpeedGold, collectSpeedRock, collectMaxValueGold, collectMaxValueRock;
    public bool editorRef;

    /// <summary>Every label of the area that is set.</summary>
    public IEnumerable<Label> Labels =>
        new[]
        {
            nameLabel, levelLabel, descriptionLabel, categoryLabel, favoriteTargetLabel, costLabel, helthPointLabel,
            damagePointLabel, extraDamagePointLabel, attackRangeLabel, attackIntervalLabel, moveSpeedLabel,
            collectSpeedGold, collectSpeedRock, collectMaxValueGold, collectMaxValueRock,
        }.OfType<Label>();

    // Only a template without its references set in advance has none to use; say so, naming the object.
    protected override void OnCreate()
    {
        if (!editorRef) Log.Info("Runtime Ref " + SceneObject.Path);
    }
}
