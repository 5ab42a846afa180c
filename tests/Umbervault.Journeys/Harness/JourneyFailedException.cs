namespace Umbervault.Journeys.Harness;

/// <summary>A journey's child process ended in failure; the message carries its output.</summary>
public sealed class JourneyFailedException(string message) : Exception(message);
