/*
 * Makes each sound of a catalog and yields a line for each that fails, after the catalog's own
 * problems. It is an iterator, so nothing is made until the caller enumerates it.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Sounds;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tests.Check;

/// <summary>Proves each sound can be made, is not empty and never clips.</summary>
public static class SoundCheck
{
    public static IEnumerable<string> Problems(FunctionCatalog sounds)
    {
        foreach (string problem in sounds.Problems) yield return problem;
        foreach (var sound in sounds.All)
        {
            // C# allows no yield in a try block with a catch, so the outcome is kept in locals and
            // reported below.
            SoundSamples? samples;
            string? failure = null;
            try
            {
                samples = SoundMaker.Make(sound);
            }
            catch (Exception e)
            {
                samples = null;
                failure = e.Message;
            }
            // A sound gets one line at most, for the first test it fails. A peak of exactly 1
            // passes.
            if (failure is not null) yield return $"{sound.Path}: cannot be made: {failure}";
            else if (samples is null || samples.Frames == 0) yield return $"{sound.Path}: makes no samples";
            else if (samples.Peak > 1f) yield return $"{sound.Path}: clips at {samples.Peak:0.00}";
        }
    }
}
