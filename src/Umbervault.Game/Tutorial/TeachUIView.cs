using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The tutorial's screen layer over the dungeon: it starts each step, shows the speakers, points at what to
/// touch, fades its mask, plays the opening film, offers the skip buttons and runs the epilogue at home.
/// </summary>
public partial class TeachUIView : BaseComponet;
