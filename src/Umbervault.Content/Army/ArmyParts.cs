using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The pieces the army's windows share: a price button with its red twin, a stage a model stands on, labels of their own words.</summary>
internal static class ArmyParts
{
    /// <summary>
    /// A button whose action may be out of reach: its face greys and its words fade (a dark face's grey twin alone is
    /// hard to tell from it), yet a tap still reaches the panel, which answers with the reason.
    /// </summary>
    public static SceneObject Greyable(SceneObject button)
    {
        button.AddComponent<UIGrayView>().fading = [.. button.GetComponentsInChildren<Label>(includeInactive: true)];
        return button;
    }

    /// <summary>A button showing a price: the currency icon, the amount, and the same amount in red for when it cannot be paid.</summary>
    public static SceneObject PriceButton(string name, string face, out Button button, out Sprite icon, out Label price, out Label redPrice, int width = 140)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object(name);
        Make.Sprite(obj, face, width, Spacing.Control - 8, sliced: true);
        var stack = Make.Stack(obj, StackAxis.Horizontal, Spacing.Unit);
        stack.Padding = Insets.Symmetric(Spacing.Wide, 0);
        stack.Main = MainAlign.Center;
        button = Make.Pressable(obj, hoverScale: 1.03f);
        icon = Make.Sprite(Make.Child(obj, "Icon"), Game.Core.Shared.Constants.UISpriteName.SOUL, Spacing.SmallIcon, Spacing.SmallIcon);
        var amounts = Make.Child(obj, "Amounts");
        Make.Stack(amounts, StackAxis.Layered);
        price = Make.Words(Make.Child(amounts, "Price"), Ui.Words(""), KitFonts.Button, KitColors.Parchment, bold: true).Shadowed(2);
        redPrice = Make.Words(Make.Child(amounts, "RedPrice"), Ui.Words(""), KitFonts.Button, KitColors.Refusal, bold: true).Shadowed(2);
        obj.AddComponent<UIGrayView>();
        return obj;
    }

    /// <summary>A recessed stage a model stands on, turned a little to the player, with the range it is fitted into and a tap area over it.</summary>
    public static SceneObject Stage(string name, int width, int height, out Transform holder, out Widget range, out Button tap)
    {
        using var scope = TemplateScope.Begin();
        var stage = Make.Object(name);
        Make.Sprite(stage, KitSprites.Inset, width, height, sliced: true);
        var flex = Make.Flex(stage);
        flex.Width = width;
        flex.Height = height;
        var area = Make.Child(stage, "ShowRange");
        range = Make.Box(area, width - 2 * Spacing.Wide, height - 3 * Spacing.Wide);
        var model = Make.Child(stage, "Model");
        model.Transform.LocalPosition = new Vector3(0, -(height - 3 * Spacing.Wide) / 2f, -100);
        model.Transform.LocalRotation = Rotations.Euler(-12, 200, 0);
        model.Transform.LocalScale = Vector3.One * (height / 3.2f);
        holder = model.Transform;
        var over = Make.Child(stage, "Tap");
        Make.Box(over, width, height).Depth = 5;
        over.AddComponent<WidgetCollider>();
        tap = over.AddComponent<Button>();
        return stage;
    }

    /// <summary>A line of the window's own words (names, numbers), one line, shrinking to fit its width.</summary>
    public static SceneObject Line(string name, int size, Color color, int width, out Label label, bool bold = false, TextAlignment alignment = TextAlignment.Center)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object(name);
        label = Make.Words(obj, Ui.Words(""), size, color, bold).Shadowed(1.5f);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.Alignment = alignment;
        label.SetSize(width, size + 6);
        var flex = Make.Flex(obj);
        flex.Width = width;
        flex.Height = size + 6;
        return obj;
    }

    /// <summary>Wrapping words across a width in at most a few lines, the type shrinking to keep them there.</summary>
    public static SceneObject Words(string name, int size, Color color, int width, int lines, out Label label, TextAlignment alignment = TextAlignment.Center)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object(name);
        label = Make.Wrapping(obj, Ui.Words(""), size, color, width, alignment).Shadowed(1);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = lines;
        label.SetSize(width, lines * (size + 4));
        var flex = Make.Flex(obj);
        flex.Width = width;
        flex.Height = lines * (size + 4);
        return obj;
    }

    /// <summary>A resource the window shows, bound into the view's row: amount and, for stores, fullness.</summary>
    public static SceneObject Resource(Protocol.Messages.Player.Resource.ResourceType currency, ResourceRow row, long capacity = 1)
    {
        var bar = ResourceBar(currency, 0, capacity);
        row.amount = bar.GetComponentInChildren<Label>(includeInactive: true);
        row.fullness = bar.GetComponentInChildren<ProgressBar>(includeInactive: true);
        return bar;
    }

    /// <summary>
    /// A close button in the frame's top right corner. The army's windows close through their own controllers, so
    /// they ask the kit for a window without one and pin this one instead.
    /// </summary>
    public static Button CornerClose(SceneObject frame)
    {
        var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
        Make.Adopt(frame, close);
        Make.Pin(close.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
        UiTools.AdjustDepth(close, 10);
        return close.GetComponent<Button>()!;
    }

    /// <summary>A grid laid on a list's content, with the list's cells, opening at its top.</summary>
    public static Grid GridOn(UI.Kit.Parts.KitList list)
    {
        list.SceneObject.AddComponent<ListStartsAtTop>();
        var grid = list.Content!.SceneObject.AddComponent<Grid>();
        grid.CellWidth = list.CellWidth;
        grid.CellHeight = list.CellHeight;
        grid.MaxPerLine = list.Columns;
        // The list centres each button in its cell; it must win over the grid's corner placement before a view
        // rewinds the scroll, or the buttons stand half a cell low until the list's count next changes.
        grid.OnReposition.Add(list.Refresh);
        return grid;
    }

    /// <summary>A price in the body size and the same price in red over it, for when it cannot be paid; one of them shows.</summary>
    public static SceneObject Amounts(out Label? normal, out Label? red)
    {
        using var scope = TemplateScope.Begin();
        var amounts = Make.Object("Amounts");
        Make.Stack(amounts, StackAxis.Layered);
        normal = Make.Words(Make.Child(amounts, "Price"), Ui.Words(""), KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(1.5f);
        red = Make.Words(Make.Child(amounts, "RedPrice"), Ui.Words(""), KitFonts.Body, KitColors.Refusal, bold: true).Shadowed(1.5f);
        return amounts;
    }

    /// <summary>
    /// A price on a pill: the currency icon and the amount with its red twin, centred on the pill. The pill holds the
    /// row rather than lying under it, so pinning it by its own known size centres it where it is pinned.
    /// </summary>
    public static SceneObject PricePill(int width, string icon, out Sprite? iconSprite, out Label? normal, out Label? red)
    {
        using var scope = TemplateScope.Begin();
        var pill = Make.Object("Price");
        Make.Sprite(pill, KitSprites.Pill, width, 32, sliced: true);
        var row = Row(Picture(icon, Spacing.SmallIcon).Bind(out iconSprite), Amounts(out normal, out red)).Named("Amount").Gap(4);
        Make.Adopt(pill, row);
        return pill;
    }
}
