namespace Umbervault.Game.Hud;

/// <summary>One figure of the building panel: its icon, its label's text key, the value now and, when upgrading, the next.</summary>
public sealed record LevelUpRow(string Icon, string LabelKey, string Now, string? Next);
