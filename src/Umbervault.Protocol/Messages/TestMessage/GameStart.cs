namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>Starts the match for the whole room; written as an empty JSON object.</summary>
public sealed class GameStart;
