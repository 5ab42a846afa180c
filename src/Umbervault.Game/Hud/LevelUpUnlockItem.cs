using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>
/// One thing an upgrade unlocks: its name and its picture. Where the entry has a stand for it, the unlocked
/// building or troop stands there as its model, fitted to the frame, in place of the picture.
/// </summary>
public class LevelUpUnlockItem : BaseComponet
{
    public const string TroopPathFormat = "Role/{0}/{1}";

    public Label? NameLabel;
    public Sprite? IconSprite;
    public Transform? modelHolder;
    public Widget? modelRange;

    public void SetView(string nameKey, string iconName)
    {
        if (NameLabel is not null) NameLabel.Text = Localization.Get(nameKey);
        bool modelled = ShowModel(iconName);
        if (IconSprite is null) return;
        IconSprite.SpriteName = iconName;
        IconSprite.SceneObject.SetActive(!modelled);
    }

    /// <summary>
    /// The art of the picture's name: a troop's is its level-1 model name ("Hy101_1"), a building's the name
    /// without its level ("Bu002"), whose first art is shown.
    /// </summary>
    public static string ModelPath(string iconName)
    {
        int cut = iconName.IndexOf('_', StringComparison.Ordinal);
        return cut > 0
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, TroopPathFormat, iconName[..cut], iconName)
            : BuildingService.GetViewPrefabPath(iconName + "_1");
    }

    bool ShowModel(string iconName)
    {
        if (modelHolder is null || modelRange is null || iconName.Length == 0) return false;
        for (int i = modelHolder.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(modelHolder.GetChild(i).SceneObject);
        modelHolder.LocalScale = Vector3.One;
        if (PanelModel.Create(ModelPath(iconName), modelHolder) is not { } model) return false;
        PanelModel.HideFixtures(model);
        PanelModel.ToHolderLayer(model, modelHolder);
        Fit(model);
        return true;
    }

    // Scaled so its bounds fill the frame's width or height, whichever it meets first.
    void Fit(SceneObject model)
    {
        Bounds? all = null;
        foreach (var piece in model.GetComponentsInChildren<Renderer>(includeInactive: false))
        {
            // The root's empty renderer (which makes the art one model) has no size of its own.
            if (piece is MeshRenderer { Mesh: null }) continue;
            all = all is { } so ? so.Encapsulate(piece.Bounds) : piece.Bounds;
        }
        if (all is not { } bounds || modelHolder is null || modelRange is null) return;
        var scale = modelHolder.LossyScale;
        float width = bounds.Size.X / MathF.Max(1e-6f, scale.X), height = bounds.Size.Y / MathF.Max(1e-6f, scale.Y);
        float fit = MathF.Min(modelRange.Width / MathF.Max(1e-3f, width), modelRange.Height / MathF.Max(1e-3f, height));
        if (float.IsFinite(fit) && fit > 0) modelHolder.LocalScale = new Vector3(fit, fit, fit);
    }
}
