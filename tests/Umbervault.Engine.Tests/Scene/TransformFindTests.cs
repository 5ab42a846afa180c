/*
 * Checks path lookup from a root through its direct children, where a miss at one step makes the
 * whole result null. An empty path returns the starting transform itself.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

public class TransformFindTests : EngineTest
{
    [Theory]
    [InlineData("Body/Arm", "Arm")]
    [InlineData("/Body//Arm/", "Arm")]
    [InlineData("Body", "Body")]
    [InlineData("", "Root")]
    [InlineData("Arm", null)]
    [InlineData("Body/Ar", null)]
    [InlineData("Body/Arm/Hand", null)]
    public void A_path_finds_the_first_child_of_each_name_and_empty_steps_are_skipped(string path, string? found)
    {
        var root = new SceneObject("Root");
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform, false);
        new SceneObject("Arm").Transform.SetParent(body.Transform, false);
        // This later Body has no Arm, so "Body/Arm" succeeds only through the Body added first, as
        // the parent check confirms.
        new SceneObject("Body").Transform.SetParent(root.Transform, false);

        var result = root.Transform.Find(path);

        Assert.Equal(found, result?.SceneObject.Name);
        if (found == "Arm") Assert.Same(body.Transform, result!.Parent);
    }
}
