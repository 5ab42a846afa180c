using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking;

/// <summary>Names that players chose (their own, their guild's), shown as typed: markup in them is never read.</summary>
public static class PlayerText
{
    public static void Show(Label label, string text)
    {
        label.SupportEncoding = false;
        label.Text = text;
    }
}
