using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Create;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The founding page: name, language, flag, threshold and the jewel price.</summary>
public static class GuildCreateTemplate
{
    // As tall as the hint, the name, its note, the three settings and the price with the column's gaps between them,
    // so no empty band stands between the trophies to join and Found.
    const int PageHeight = 416;

    /// <summary>The width of a setting's value, between its caption and its Edit button.</summary>
    const int ValueWidth = 200;

    [Template(GuildMainView.CreatePath)]
    static SceneObject Create()
    {
        var window = Window<CreateView>(Text.GuildCreate, view =>
        {
            var illegal = Note(Text.GuildNameRefused).Bind(out view.illegalLabel);
            return Column(
                    Paragraph(Text.GuildCreateHint),
                    TextInput(Text.GuildSearchHint).Bind(out view.guildNameInput),
                    Note().Bind(out view.guildNameNameWarningTip),
                    illegal,
                    Row(Note(Text.GuildLanguage).Size(150), RankingPieces.Line(out view.languageLabel!, ValueWidth, KitFonts.Body, KitColors.TitleGold),
                        GuildPieces.Small(Text.GuildEdit).Bind(out view.languageButton)).Gap(Spacing.Gap),
                    // The flag stands at the head of a slot as wide as the language's name, so both Edit buttons share a column.
                    Row(Note(Text.GuildFlag).Size(150), Row(Picture("Flag_01", 56).Bind(out view.flagSprite)).Arrange(MainAlign.Start).Size(ValueWidth),
                        GuildPieces.Small(Text.GuildEdit).Bind(out view.changeFlagButton)).Gap(Spacing.Gap),
                    Row(Note(Text.GuildTrophyLimit).Size(150), IconButton("icon_minus", 40).Bind(out view.subThresholdButton),
                        RankingPieces.Line(out view.thresholdLabel!, 100, KitFonts.Body, KitColors.Parchment, alignment: TextAlignment.Center),
                        IconButton(KitSprites.Plus, 40).Bind(out view.addThresholdButton)).Gap(Spacing.Gap),
                    Spacer(),
                    Row(Spacer(), PriceTag(Umbervault.Protocol.Messages.Player.Resource.ResourceType.Jewel).Bind(out view.createGemLabel),
                        PrimaryButton(Text.GuildCreateConfirm).Bind(out view.createButton)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap);
        }, out var bound, 720, PageHeight);
        bound.backButton = GuildPieces.CloseOf(window);
        return window;
    }
}
