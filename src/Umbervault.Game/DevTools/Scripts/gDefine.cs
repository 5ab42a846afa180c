namespace Umbervault.Game.DevTools.Scripts;

/// <summary>The enumerations the prototype scripts share: swipe directions and the prototype's tools.</summary>
public static partial class gDefine;
