namespace Umbervault.Content.Art.Motion;

/// <summary>
/// The methods that clips call on the animation-event receiver of unit and building art, by name: the blow that
/// lands, a sound by name (with an optional volume after a comma), a camera shake by preset, an effect by name.
/// </summary>
public static class ArtEvents
{
    public const string HitTarget = "HitTarget";
    public const string PlaySound = "PlaySound";
    public const string Shake = "Shake";
    public const string PlayActorEffect = "PlayActorEffect";
    public const string PlayEffectByWorld = "PlayEffectByWorld";
}
