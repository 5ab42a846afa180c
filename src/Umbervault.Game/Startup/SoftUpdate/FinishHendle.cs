namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>What runs when a soft-update step chain finishes; a step that ends early may pass a reason.</summary>
public delegate void FinishHendle(object[]? parameters);
