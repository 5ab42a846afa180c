/*
 * Checks that the packed content can be located from the running assembly alone and that every
 * built-in table loads from it. It reads the real build output, so the content must have been
 * packed before the test runs.
 */
using Umbervault.Content.Core.Packing;
using Umbervault.Engine.Bundles;
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Tests.Packing;

/// <summary>The executable and the server find what this build packed without being told where.</summary>
public sealed class ContentOutputTests
{
    [Fact]
    public void The_build_output_is_found_from_the_assembly_and_holds_the_built_in_tables()
    {
        Assert.Equal(Path.Combine(ContentFolder.Repository, "artifacts", "content", "storage"), ContentOutput.StorageFolder);
        Assert.True(File.Exists(ContentLayout.PackagedChecksum(ContentOutput.Folder)));

        // Registration comes before the loads below, which ask for each table by its bare name.
        Assert.True(ContentOutput.RegisterBuiltInResources());

        foreach (var table in TableCatalog.BuiltIn) Assert.NotNull(BuiltinResources.Load<TextAsset>(table.Name));
    }
}
