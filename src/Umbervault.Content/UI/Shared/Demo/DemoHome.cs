/*
 * Gives flying icons their landing places: each target is the "Icon" child of a resource bar that
 * DemoTemplates.Hud binds. DemoPlayer.Show writes the amounts into the same bars.
 */
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Effects;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The development scene's stand-in for the home screen: its counters, where flying icons land.</summary>
public sealed class DemoHome : Component, IFlyTargets
{
    public KitResourceBar? gold;
    public KitResourceBar? stones;
    public KitResourceBar? souls;
    public KitResourceBar? jewels;
    public KitResourceBar? workers;

    /// <summary>
    /// A missing bar or a bar without that child gives null.
    /// </summary>
    static Transform? IconOf(KitResourceBar? bar) => bar?.Transform.Find("Icon");

    public Transform? GetCoinTran() => IconOf(gold);
    public Transform? GetStoneTran() => IconOf(stones);
    public Transform? GetSoulTran() => IconOf(souls);
    public Transform? GetJewelTran() => IconOf(jewels);
    /// <summary>
    /// Items have no bar of their own here, so they share the workers' icon.
    /// </summary>
    public Transform? GetItemTran() => IconOf(workers);
}
