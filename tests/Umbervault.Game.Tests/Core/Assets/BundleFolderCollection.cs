namespace Umbervault.Game.Tests.Core.Assets;

/// <summary>The bundle tests share the engine's static state, so they run one at a time.</summary>
[CollectionDefinition(nameof(BundleFolder), DisableParallelization = true)]
public sealed class BundleFolderCollection;
