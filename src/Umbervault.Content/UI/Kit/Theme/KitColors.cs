using Umbervault.Engine.Rendering;

namespace Umbervault.Content.UI.Kit.Theme;

/// <summary>
/// The interface's colours: dark slate panels, brass edges, parchment text, one ember action to a window, red only
/// for refusal, and a colour for each currency, always shown beside its icon.
/// </summary>
public static class KitColors
{
    public static readonly Color Parchment = Color.FromHex("f1e4c6");
    public static readonly Color ParchmentMuted = Color.FromHex("b9aa8d");
    public static readonly Color TitleGold = Color.FromHex("f6d99a");
    public static readonly Color Brass = Color.FromHex("c49a55");
    public static readonly Color Ink = Color.FromHex("140f12");
    public static readonly Color Shadow = new(0.03f, 0.02f, 0.03f, 0.75f);
    public static readonly Color Curtain = new(0.03f, 0.02f, 0.05f, 0.62f);
    /// <summary>Behind a screen that fills the window, the world all but hidden.</summary>
    public static readonly Color Backdrop = new(0.06f, 0.04f, 0.08f, 0.92f);
    public static readonly Color Refusal = Color.FromHex("ff6a5c");
    public static readonly Color Placeholder = Color.FromHex("857a68");

    public static readonly Color Gold = Color.FromHex("ffcf3f");
    public static readonly Color Stone = Color.FromHex("9fb2c6");
    public static readonly Color Soul = Color.FromHex("46e0cf");
    public static readonly Color Jewel = Color.FromHex("f25ab4");
    public static readonly Color Honor = Color.FromHex("c5a2ff");
    public static readonly Color Worker = Color.FromHex("e8a160");

    /// <summary>Progress of building and training: the ember of the main action.</summary>
    public static readonly Color Progress = Color.FromHex("f0883a");
    public static readonly Color Health = Color.FromHex("6fd46a");

    /// <summary>Buttons rest a little dimmed so the pointer can light them.</summary>
    public static readonly Color Rest = new(0.8f, 0.8f, 0.8f);
    public static readonly Color Lit = Color.White;
    public static readonly Color Pressed = new(0.68f, 0.68f, 0.68f);
}
