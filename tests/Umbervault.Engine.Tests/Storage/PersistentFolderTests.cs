/*
 * Checks that setting names become full paths below the data folder, with a leading slash treated
 * as relative, and that names climbing out throw.
 */
using Umbervault.Engine.Storage;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Storage;

public sealed class PersistentFolderTests : EngineFixture
{
    [Theory]
    [InlineData("recording.dat", "recording.dat")]
    [InlineData("/aa.bytes", "aa.bytes")]
    [InlineData("MapPic/u1/plan.png", "MapPic/u1/plan.png")]
    public void Names_resolve_inside_the_folder(string name, string expected) =>
        Assert.Equal(Path.GetFullPath(Path.Combine(DataFolder, expected)), PersistentFolder.Resolve(name));

    /// <summary>
    /// "MapPic/../../outside.dat" goes down one level and up two, so it ends beside the data
    /// folder, not in it.
    /// </summary>
    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("MapPic/../../outside.dat")]
    [InlineData("..")]
    public void Names_that_lead_outside_are_refused(string name) =>
        Assert.Throws<ArgumentException>(() => PersistentFolder.Resolve(name));
}
