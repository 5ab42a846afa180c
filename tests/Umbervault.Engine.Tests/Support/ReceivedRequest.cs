namespace Umbervault.Engine.Tests.Support;

/// <summary>A request as the loopback server read it.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
