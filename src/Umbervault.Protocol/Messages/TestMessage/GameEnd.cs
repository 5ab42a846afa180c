namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>Ends the match; written as an empty JSON object.</summary>
public sealed class GameEnd;
