using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.PlayerName;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>The name input (pattern F and the name dialog): title on the plate, input, hint, and a free or a priced confirm.</summary>
public static class PlayerNameTemplate
{
    const int ButtonWidth = MessageBoxTemplates.ButtonWidth;

    /// <summary>What the title's own line over the input took, less the header room the plate takes instead.</summary>
    const int TitleLine = 32 + Spacing.Wide - (Spacing.WindowHeader - Spacing.Padding);

    [Template(MessageBox_PatternF.PrefabPath)]
    static SceneObject SetPlayerName()
    {
        var root = BoxFrame.Dialog<UISetPlayerName>(view =>
            Column(
                TextInput(Words(""), 12).Bind(out view.nameInput).Bind(out view.nameLabel),
                Note(Words("")).Bind(out view.warningLabel),
                Spacer(),
                Row(
                    SecondaryButton(Text.Cancel).Bind(out view.cancelButton).Size(ButtonWidth),
                    PrimaryButton(Text.Confirm).Bind(out view.confirmButton).Size(ButtonWidth),
                    PricedConfirm(view).Size(ButtonWidth))
                .Gap(Spacing.Padding).Arrange(MainAlign.Center))
            .Gap(Spacing.Wide),
            // As tall as its parts with a line to spare for a hint that wraps: a taller box left a bare band over its buttons.
            width: 600, height: 280 - TitleLine, (view, title) => view.titleLabel = title);
        var widgets = root.GetComponent<UISetPlayerName>()!;
        widgets.uIPanel = root.GetComponent<Panel>();
        return root;
    }

    static SceneObject PricedConfirm(UISetPlayerName view)
    {
        var button = PrimaryButton(Words(""), Constants.UISpriteName.JEWEL).Bind(out view.priceConfirmButton).Bind(out view.priceLabel);
        view.priceTypeSprite = button.Transform.Find("Icon")!.SceneObject.GetComponent<Sprite>();
        return button;
    }
}
