/*
 * Checks the registry of built-in resources, where a factory or a text is registered under a path
 * and loaded again by asset type and path. The registry is static and no test here takes its
 * entries out, so the tests use paths of their own.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Engine.Tests.Bundles;

public sealed class BuiltinResourcesTests
{
    [Fact]
    public void Resources_are_found_by_path_without_regard_to_case_or_slashes_and_made_once()
    {
        int made = 0;
        BuiltinResources.Register("Test/Builtin/Greeting", () => { made++; return new TextAsset("Greeting", "hello"); });
        // This entry has the same path but another type, so it must sit beside the text and not
        // replace it.
        BuiltinResources.Register("Test/Builtin/Greeting", () => new SvgSprite("Greeting", "<svg/>"));

        var first = BuiltinResources.Load<TextAsset>("test\\builtin\\GREETING");
        var second = BuiltinResources.Load<TextAsset>("/Test/Builtin/Greeting");

        Assert.Equal("hello", first!.Text);
        Assert.Same(first, second);
        // Two loads under different spellings share one object, so the factory ran once.
        Assert.Equal(1, made);
        Assert.Equal("<svg/>", BuiltinResources.Load<SvgSprite>("Test/Builtin/Greeting")!.Svg);
        Assert.Null(BuiltinResources.Load<AudioRecipe>("Test/Builtin/Greeting"));
        Assert.Null(BuiltinResources.Load<TextAsset>("Test/Builtin/Nothing"));
    }

    [Fact]
    public void Text_resources_carry_the_last_segment_as_their_name()
    {
        BuiltinResources.RegisterText("Test/Builtin/TipSetting", "tips");
        Assert.Equal("TipSetting", BuiltinResources.Load<TextAsset>("Test/Builtin/TipSetting")!.Name);
    }
}
