namespace Umbervault.Content.Tests.Check;

/// <summary>Tests that build templates or load bundles share the engine's static state, so they run one at a time.</summary>
[CollectionDefinition(nameof(CleanEngine), DisableParallelization = true)]
public sealed class CleanEngineCollection;
