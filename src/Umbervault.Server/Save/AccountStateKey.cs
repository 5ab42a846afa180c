namespace Umbervault.Server.Save;

/// <summary>Names one kind of per-account state and the record it is stored as.</summary>
public sealed record AccountStateKey<T>(string Name) where T : class, new();
