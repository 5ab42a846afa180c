/*
 * Names the sprites the overlay templates draw: the pointer's claw and the speech and tip frames.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tutorial;

/// <summary>The tutorial overlay's own pictures (content/sprites/tutorial).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class TeachSprites
{
    public const string Pointer = "teach_pointer";
    public const string Speech = "teach_speech";
}
