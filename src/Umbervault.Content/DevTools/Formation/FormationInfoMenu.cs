/*
 * Builds the hidden troop-information column by reflecting over the menu class, so a public field
 * typed Label or Sprite that is added there gets its own row without further code here. Each row's
 * widget is written straight back into the field it was made for.
 */
using System.Reflection;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Army.DemonSelect;

namespace Umbervault.Content.DevTools.Formation;

/// <summary>
/// The formation panel's troop information: a slate column of a picture or a line for each of the menu's widgets,
/// hidden until something shows it, which nothing does yet.
/// </summary>
internal static class FormationInfoMenu
{
    const int Width = 260, Line = 22;

    public static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("HybridInformation");
        // The types are compared exactly, so a field declared as a subclass gets no row.
        // Reflection promises no field order, so nothing should rely on which row comes first.
        var fields = typeof(PanelHybridDemonInformationMenu).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Label) || f.FieldType == typeof(Sprite)).ToList();
        Make.Sprite(root, KitSprites.Panel, Width, (fields.Count + 1) * Line, sliced: true);
        var menu = root.AddComponent<PanelHybridDemonInformationMenu>();
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Enabled) = (0.01f, 1f, 0.3f, false);
        // Rows step down by Line from here: three fields give 33, 11 and -11, on a panel 88 high.
        float top = fields.Count * Line / 2f;
        for (int i = 0; i < fields.Count; i++)
        {
            var part = Make.Child(root, fields[i].Name.TrimStart('_'));
            part.Transform.LocalPosition = new Vector3(0, top - i * Line, 0);
            Component widget = fields[i].FieldType == typeof(Sprite)
                ? Make.Sprite(part, KitSprites.Glow, Line - 4, Line - 4)
                : Make.Words(part, Ui.Words(""), KitFonts.Small, KitColors.Parchment);
            fields[i].SetValue(menu, widget);
        }
        root.SetActive(false);
        return root;
    }
}
