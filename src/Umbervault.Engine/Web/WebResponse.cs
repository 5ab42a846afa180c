namespace Umbervault.Engine.Web;

/// <summary>What a finished transfer delivered: the status, the body and, when it failed, why.</summary>
readonly record struct WebResponse(long StatusCode, byte[] Body, string? Error);
