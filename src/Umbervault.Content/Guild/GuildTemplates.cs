/*
 * Registers two templates under the paths the game loads them by: the guild window's bare root
 * with its model, view and controller, and the entry window offering to find or create a guild.
 * The entry window's buttons are bound to its view while the content is built.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Tour;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The guild window, which holds no picture of its own, and the entry screen of a player without a guild.</summary>
public static class GuildTemplates
{
    /// <summary>
    /// The controller has to sit on the root, since GuildStand looks for it there with
    /// GetComponent.
    /// </summary>
    [Template(MainGameView.GuildPath)]
    static SceneObject Guild()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("Guild");
        root.AddComponent<GuildMainModel>();
        root.AddComponent<GuildMainView>();
        root.AddComponent<GuildMainController>();
        return root;
    }

    [Template(GuildMainView.TourMainPath)]
    static SceneObject TourMain()
    {
        var window = Window<TourMainView>(Text.GuildWindowTitle, view =>
        {
            return Column(
                    Picture("Flag_03", 112),
                    Paragraph(Text.GuildTourText, TextAlignment.Center).Size(560),
                    Row(Spacer(), SecondaryButton(Text.GuildFind).Bind(out view.joinGuildButton),
                        PrimaryButton(Text.GuildCreate).Bind(out view.createGuildButton), Spacer()).Gap(Spacing.Wide))
                .Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Padding);
        }, out var bound, 720, 440);
        // The close button belongs to the finished window, so it is bound after the content.
        // CloseOf also clears its click handlers, so it does nothing until a handler is added.
        bound.BackButton = GuildPieces.CloseOf(window);
        return window;
    }
}
