/*
 * Turns catalogued content functions into bundle entries, one method per kind, with the caller's
 * PackedContent as the only thing the methods share. Each method first copies the catalogue's
 * declaration problems into it, then walks the functions the catalogue accepted. Templates are not
 * run here, only named, while sounds and pictures are made on the spot. A function that fails
 * becomes a problem and the loop goes on, so one run can report several mistakes.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Sounds;
using Umbervault.Engine.Bundles;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Packs what the content code makes: a template reference (the function's name) per template path, the
/// samples of each sound, synthesised here once, per sound path, and the SVG of each picture drawn from the models,
/// as the sprite of its name.
/// </summary>
public static class CodePacker
{
    public static void PackTemplates(FunctionCatalog templates, string source, PackedContent packed)
    {
        foreach (string problem in templates.Problems) packed.Problem(source, 0, 0, problem);
        foreach (var template in templates.All)
        {
            // Only the function's name goes in, so a template that throws is not noticed here.
            // When AddBundle gives null, nothing is added for this path.
            packed.AddBundle(ResourcePaths.BundleNameOf(template.Path), source, "template")
                ?.AddTemplateReference(ResourcePaths.AssetNameOf(template.Path), template.Name);
        }
    }

    public static void PackSounds(FunctionCatalog sounds, string source, PackedContent packed)
    {
        foreach (string problem in sounds.Problems) packed.Problem(source, 0, 0, problem);
        foreach (var sound in sounds.All)
        {
            SoundSamples? samples;
            try
            {
                samples = SoundMaker.Make(sound);
            }
            catch (Exception e)
            {
                packed.Problem(source, 0, 0, $"{sound.Name}: the sound {sound.Path} could not be made: {e.Message}");
                continue;
            }
            // A function may succeed and still yield nothing; reporting that here keeps a recipe
            // without frames out of the bundles.
            if (samples is null || samples.Frames == 0)
            {
                packed.Problem(source, 0, 0, $"{sound.Name}: the sound {sound.Path} makes no samples");
                continue;
            }
            packed.AddBundle(ResourcePaths.BundleNameOf(sound.Path), source, "sound")
                ?.AddAudioRecipe(ResourcePaths.AssetNameOf(sound.Path), samples.Encode());
        }
    }

    /// <summary>Packs the pictures as sprites; a name a sprite file already makes is a mistake.</summary>
    public static void PackPictures(FunctionCatalog pictures, IReadOnlySet<string> spriteFiles, string source, PackedContent packed)
    {
        foreach (string problem in pictures.Problems) packed.Problem(source, 0, 0, problem);
        foreach (var picture in pictures.All)
        {
            // Compared by the path as declared, before SpritePath changes it, so the set must hold
            // names in that same form. Checking first also spares drawing a picture that would be
            // dropped.
            if (spriteFiles.Contains(picture.Path))
            {
                packed.Problem(source, 0, 0, $"{picture.Name}: a sprite file already makes the sprite {picture.Path}");
                continue;
            }
            string? svg;
            try
            {
                svg = picture.Invoke() as string;
            }
            catch (Exception e)
            {
                packed.Problem(source, 0, 0, $"{picture.Name}: the picture {picture.Path} could not be drawn: {e.Message}");
                continue;
            }
            // Check answers null for text it accepts; anything else rejects the picture.
            if (svg is null || SpritePacker.Check(svg) is { } mistake)
            {
                packed.Problem(source, 0, 0, $"{picture.Name}: the picture {picture.Path} is no SVG picture");
                continue;
            }
            string path = ResourcePaths.SpritePath(picture.Path);
            packed.AddBundle(ResourcePaths.BundleNameOf(path), source, "sprite")?.AddSpriteSvg(ResourcePaths.AssetNameOf(path), svg);
        }
    }
}
