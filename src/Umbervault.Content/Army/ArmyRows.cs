using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Hud;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The rows of the demon and upgrade windows' value lists: an inset strip with an icon, a name and values.</summary>
internal static class ArmyRows
{
    /// <summary>A strip of the given size with the body that <paramref name="body"/> makes for it laid inside.</summary>
    public static SceneObject Strip(string name, int width, int height, Func<SceneObject, SceneObject> body)
    {
        using var scope = TemplateScope.Begin();
        var row = Make.Object(name);
        Make.Sprite(row, KitSprites.Inset, width, height, sliced: true);
        var content = body(row);
        Make.Adopt(row, content);
        Make.Inside(content.GetComponent<Widget>()!, row, Insets.Symmetric(Spacing.Unit, 0));
        return row;
    }

    /// <summary>A value as it is and as it will be: icon, title, the current value, an arrow and the next.</summary>
    public static SceneObject Value(int width, int height, int titleWidth, int valueWidth) => Strip("ValueRow", width, height, row =>
    {
        var item = row.AddComponent<HatcheryUpgradeItemView>();
        return Body(titleWidth, valueWidth, out item.iconSprite, out item.titleLocalize, out item.currentValueLabel, out _, out item.nextValueLabel, out item.nextGo);
    });

    /// <summary>The same strip as a figure row of the value lists that show a level against the next.</summary>
    public static SceneObject Figure(int width, int height, int titleWidth, int valueWidth) => Strip("FigureRow", width, height, row =>
    {
        var item = row.AddComponent<LevelUpItem>();
        return Body(titleWidth, valueWidth, out item.spriteIcon, out item.labelName, out item.labelNow, out item.gbArrow, out item.labelNext, out _);
    });

    static SceneObject Body(int titleWidth, int valueWidth, out Sprite? icon, out Label? title, out Label? current, out SceneObject? arrow, out Label? next, out SceneObject? after) =>
        Row(
                Picture("Icon_Hp", Spacing.Icon - 4).Bind(out icon),
                ArmyParts.Line("Title", KitFonts.Body, KitColors.ParchmentMuted, titleWidth, out title, alignment: TextAlignment.Left),
                Spacer(),
                ArmyParts.Line("Current", KitFonts.Body, KitColors.Parchment, valueWidth, out current, bold: true, TextAlignment.Right),
                Row(Note(Words("→")).Bind(out arrow), ArmyParts.Line("Next", KitFonts.Body, KitColors.TitleGold, valueWidth, out next, bold: true, TextAlignment.Left)).Gap(4).Bind(out after))
            .Arrange(MainAlign.Start).Gap(Spacing.Unit);
}
