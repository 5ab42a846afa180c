using Umbervault.Content.Core.Packing;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Tests.Soundness;

namespace Umbervault.Game.Tests.Soundness;

/// <summary>
/// Content bundles spoilt on the device: the manifest, a sound, a window's template, a sprite and a table. Every
/// asset of the spoilt bundle is asked for as the game asks for it; each comes back read or as none with a logged
/// line, and nothing throws out of the loader.
/// </summary>
public sealed class BadBundleTests : GameTest
{
    static int Mutants => Mutator.LongForm ? 2_000 : 100;

    readonly string folder = Directory.CreateTempSubdirectory("umbervault-bad-bundle-").FullName;

    static string Files => Path.Combine(ContentOutput.PackagedFolder, AssetBundleManager.PlatformName, "Files");

    public BadBundleTests() => Umbervault.Content.Core.Templates.Templates.Install();

    public static TheoryData<string, int> Bundles() => new()
    {
        { AssetBundleManager.PlatformName, 71 },
        { "audios-effect-atk012", 72 },
        { "ui-common-item", 73 },
        { "sprites-buff_6", 74 },
        { "table-pushdatasetting", 75 },
    };

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_spoilt_bundle_gives_its_assets_or_none_and_never_throws(string bundle, int seed)
    {
        var map = Directory.GetFiles(Files).ToDictionary(f => Path.GetFileName(f), f => f, StringComparer.Ordinal);
        var good = File.ReadAllBytes(map[bundle]);
        var names = AssetBundle.LoadFromMemory(good).GetAllAssetNames();
        var mutator = new Mutator(seed);
        int refused = 0;
        for (int i = 0; i < Mutants; i++)
        {
            var mutant = mutator.Mutate(good);
            string spoilt = Path.Combine(folder, $"{bundle}-{i}");
            File.WriteAllBytes(spoilt, mutant);
            map[bundle] = spoilt;
            var loader = AssetBundleManager.Instance;
            try
            {
                loader.UnloadNoUseDependencies();
                if (!loader.Init(map)) refused++;
                foreach (var name in names)
                    if (Load(loader, bundle, name) is null) refused++;
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"Mutant {i} of {bundle} ({Convert.ToHexString(mutant)}) threw {e}");
            }
            File.Delete(spoilt);
        }
        Console.WriteLine($"{Mutants} spoilt copies of {bundle}: {refused} loads refused, the rest read");
    }

    /// <summary>The asset as the game asks for it: a sound as a clip, a window as its template, the rest as stored.</summary>
    static object? Load(AssetBundleManager loader, string bundle, string name) => bundle switch
    {
        AssetBundleManager.PlatformName => loader.LoadAsset<SceneObject>("ui-common-item", "item"),
        _ when bundle.StartsWith("audios-", StringComparison.Ordinal) => loader.LoadAsset<AudioClip>(bundle, name),
        _ when bundle.StartsWith("ui-", StringComparison.Ordinal) => loader.LoadAsset<SceneObject>(bundle, name),
        _ => loader.LoadAsset<Asset>(bundle, name),
    };

    public override void Dispose()
    {
        AssetBundleManager.Instance.UnloadNoUseDependencies();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }
}
