using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit.Share;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The share card: the home plan's picture across it, the player's name under it, and a row with the holders of
/// the logo and the QR code beside the close and share buttons, which the capture leaves out.
/// </summary>
public static class ShareTemplate
{
    const int CardWidth = 880, CardHeight = 640, PictureWidth = 616, PictureHeight = 380;

    [Template(PanelEditShareView.PrefabPath)]
    static SceneObject Share()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("Panel_EditShare");
        root.AddComponent<Panel>().Depth = 60;
        var curtain = Make.Child(root, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();
        var view = root.AddComponent<PanelEditShareView>();

        var picture = Make.Object("Picture");
        view.shareTexture = picture.AddComponent<UiTexture>();
        view.shareTexture.SetSize(PictureWidth, PictureHeight);
        var card = Column(
                Title(Text.PlanShareTitle, KitFonts.Heading),
                picture,
                Title(Words("")).Bind(out Label name),
                Row(Pages().Named("Logo").Size(240, 64), Pages().Named("QRCode").Size(96, 96), Spacer(),
                    SecondaryButton(Text.PlanClose).Bind(out view.closeBtn), PrimaryButton(Text.PlanShare).Bind(out view.shareBtn)).Gap(Spacing.Wide).Size(CardWidth - 64))
            .Named("Card").Gap(Spacing.Unit).Padded(Insets.All(Spacing.Padding)).Arrange(MainAlign.Start, CrossAlign.Center);
        Make.Sprite(card, KitSprites.Panel, CardWidth, CardHeight, sliced: true);
        Make.Adopt(root, card);
        card.AddComponent<WidgetCollider>();
        view.nameLabel = name;
        // The logo is made at its title-screen size; its holder shrinks it to the row.
        var logo = Make.Child(card.Transform.Find("Row/Logo")!.SceneObject, "Scaled");
        logo.Transform.LocalScale = new Vector3(0.38f, 0.38f, 1);
        view.logoTrans = logo.Transform;
        view.qrCodeTrans = card.Transform.Find("Row/QRCode");
        return root;
    }
}
