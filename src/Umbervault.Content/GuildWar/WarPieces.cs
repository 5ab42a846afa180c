using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>Pieces the guild-war panels share: lines of fixed width, a flag, outcome words, a crown count.</summary>
internal static class WarPieces
{
    public const string Crown = "hud_crown";
    public const string Star = "icon_star";
    public const string StarEmpty = "icon_star_empty";
    public const string Swords = "bhud_swords";
    public const string DefaultFlag = "Flag_01";

    /// <summary>Panels opened over the war's screens draw above them, the later over the earlier.</summary>
    public const int RecordDepth = Ui.WindowDepth + 2, ReportDepth = Ui.WindowDepth + 4, InstructionDepth = Ui.WindowDepth + 6;

    public static SceneObject Line(out Label label, int width, int size = KitFonts.Body, Color? color = null, bool bold = true,
        TextAlignment alignment = TextAlignment.Left) => RankingPieces.Line(out label, width, size, color, bold, alignment);

    /// <summary>A line that already says something (a heading or a fixed caption).</summary>
    public static SceneObject Caption(Caption text, int width, int size = KitFonts.Body, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var line = Line(out var label, width, size, color, true, alignment);
        text.ShowIn(label);
        return line;
    }

    public static SceneObject Flag(out Sprite sprite, int size = 56) => Picture(DefaultFlag, size).Bind(out sprite);

    /// <summary>An amount of crowns behind the crown icon.</summary>
    public static SceneObject Crowns(out Label label, int width = 56, TextAlignment alignment = TextAlignment.Left) =>
        RankingPieces.Amount(Crown, out label, width, KitColors.Gold, alignment);

    /// <summary>The three outcome words over one another; the code shows the one that holds.</summary>
    public static SceneObject Outcome(out SceneObject victory, out SceneObject defeat, out SceneObject tie, int size = KitFonts.Heading)
    {
        victory = Caption(Text.GuildWarVictory, 140, size, KitColors.TitleGold).Named("Victory");
        defeat = Caption(Text.GuildWarDefeat, 140, size, KitColors.Refusal).Named("Defeat");
        tie = Caption(Text.GuildWarTie, 140, size, KitColors.Parchment).Named("Tie");
        return Pages(victory, defeat, tie).Size(140, size + 8);
    }

    /// <summary>A card behind a row, following its edges.</summary>
    public static void Backing(SceneObject row) => RankingPieces.Backing(row);

    /// <summary>The close button a window frame carries.</summary>
    public static Button CloseOf(SceneObject window) => window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;

    /// <summary>
    /// The history and instruction buttons the war's screens end with, centred, with any others between them; all of
    /// one width, wide enough for the longest of their names in either language.
    /// </summary>
    public static SceneObject ScreenButtons(out Button history, out Button instruction, params SceneObject[] between) =>
        Row([SecondaryButton(Text.GuildWarHistoryButton).Bind(out history).Size(ScreenButtonWidth), .. between.Select(b => b.Size(ScreenButtonWidth)),
                SecondaryButton(Text.GuildWarInstructionButton).Bind(out instruction).Size(ScreenButtonWidth)])
            .Gap(Spacing.Wide).Arrange(Umbervault.Content.UI.Kit.Layout.MainAlign.Center);

    const int ScreenButtonWidth = 28 * Spacing.Unit;
}
