using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>Pieces the guild panels share: the window's own close as the panel's way back, a labelled value, a red dot.</summary>
internal static class GuildPieces
{
    public const int PageWidth = 1040, PageHeight = 584;

    /// <summary>The window's close button, freed of its own closing: the panel's screen decides what it does.</summary>
    public static Button CloseOf(SceneObject window)
    {
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        close.OnClick.Clear();
        return close;
    }

    /// <summary>The dimmed screen around the window, as a tap area behind the panel's lists.</summary>
    public static Button CurtainOf(SceneObject window) => window.Transform.Find("Curtain")!.SceneObject.GetComponent<Button>()!;

    /// <summary>A muted name and its value, with an optional button after it.</summary>
    public static SceneObject Value(Caption name, out Label value, int width = 220, SceneObject? action = null)
    {
        var row = Row(Note(name).Size(150), RankingPieces.Line(out value, width, KitFonts.Body, KitColors.Parchment)).Gap(Spacing.Gap);
        if (action is null) return row;
        // The action keeps to the row's end, in line with the actions of the rows below it.
        Make.Adopt(row, Spacer());
        Make.Adopt(row, action);
        return row;
    }

    /// <summary>A red dot on a corner of the piece, hidden until something new waits there.</summary>
    public static SceneObject Dotted(SceneObject piece, out SceneObject dot)
    {
        var badge = Badge();
        dot = badge;
        piece.With(badge);
        badge.SetActive(false);
        return piece;
    }

    /// <summary>A picture button: a flag or an icon in a slot that answers the pointer.</summary>
    public static SceneObject Small(Caption text) => SecondaryButton(text).Size(0, SmallHeight);

    /// <summary>How high a small button stands.</summary>
    public const int SmallHeight = 5 * Spacing.Unit;
}
