/*
 * Gives each recipe of the sound book a resource path, through one small method per sound marked
 * with the Sound attribute. Each method asks the local Clip for its sound by name, which passes
 * the request to SoundBook, where the clip is rendered once and then shared. A recipe added to the
 * book gets no path here until a method is added for it.
 */
using Umbervault.Content.Core.Sounds;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Art.Sound;

/// <summary>
/// Every sound of the book under its resource path, for the content build: effects under "Audios/Effect/", the
/// name that clips' sound events give, and the loops under "Audios/Music/".
/// </summary>
public static class SoundFiles
{
    /// <summary>
    /// Both prefixes must stay constants, because attribute arguments are fixed at compile time,
    /// and keep their closing slash, because the name is joined straight on.
    /// </summary>
    public const string Effects = "Audios/Effect/";
    public const string Music = "Audios/Music/";

    /// <summary>
    /// The sound's name stands in the path and again in the lookup. Only the lookup is checked
    /// against the book, so a slip in the path would still compile and yield a clip under the wrong
    /// path.
    /// </summary>
    [Sound(Effects + "Hit_Blade")] static AudioClip Hit_Blade() => Clip("Hit_Blade");
    [Sound(Effects + "Hit_Heavy")] static AudioClip Hit_Heavy() => Clip("Hit_Heavy");
    [Sound(Effects + "Hit_Blunt")] static AudioClip Hit_Blunt() => Clip("Hit_Blunt");
    [Sound(Effects + "Swing")] static AudioClip Swing() => Clip("Swing");
    [Sound(Effects + "Swing_Heavy")] static AudioClip Swing_Heavy() => Clip("Swing_Heavy");
    [Sound(Effects + "Death_Grunt")] static AudioClip Death_Grunt() => Clip("Death_Grunt");
    [Sound(Effects + "Death_Goblin")] static AudioClip Death_Goblin() => Clip("Death_Goblin");
    [Sound(Effects + "Death_Demon")] static AudioClip Death_Demon() => Clip("Death_Demon");
    [Sound(Effects + "Body_Fall")] static AudioClip Body_Fall() => Clip("Body_Fall");
    [Sound(Effects + "Spell_Cast")] static AudioClip Spell_Cast() => Clip("Spell_Cast");
    [Sound(Effects + "Soul_Blast")] static AudioClip Soul_Blast() => Clip("Soul_Blast");
    [Sound(Effects + "Heal")] static AudioClip Heal() => Clip("Heal");
    [Sound(Effects + "Bow_Release")] static AudioClip Bow_Release() => Clip("Bow_Release");
    [Sound(Effects + "Dig")] static AudioClip Dig() => Clip("Dig");
    [Sound(Effects + "Hammer")] static AudioClip Hammer() => Clip("Hammer");
    [Sound(Effects + "Coin")] static AudioClip Coin() => Clip("Coin");
    [Sound(Effects + "Stone_Drop")] static AudioClip Stone_Drop() => Clip("Stone_Drop");
    [Sound(Effects + "Soul_Chime")] static AudioClip Soul_Chime() => Clip("Soul_Chime");
    [Sound(Effects + "Build_Done")] static AudioClip Build_Done() => Clip("Build_Done");
    [Sound(Effects + "Upgrade")] static AudioClip Upgrade() => Clip("Upgrade");
    [Sound(Effects + "Click")] static AudioClip Click() => Clip("Click");
    [Sound(Effects + "Cannon_Fire")] static AudioClip Cannon_Fire() => Clip("Cannon_Fire");
    [Sound(Effects + "Spring")] static AudioClip Spring() => Clip("Spring");
    [Sound(Effects + "Boulder_Roll")] static AudioClip Boulder_Roll() => Clip("Boulder_Roll");
    [Sound(Effects + "Trap_Snap")] static AudioClip Trap_Snap() => Clip("Trap_Snap");
    [Sound(Effects + "Crystal")] static AudioClip Crystal() => Clip("Crystal");
    [Sound(Effects + "Roar")] static AudioClip Roar() => Clip("Roar");
    /// <summary>
    /// The loops' names already begin with "Music_", so the full path is "Audios/Music/Music_Home".
    /// They must match the constants in MusicLoops.
    /// </summary>
    [Sound(Music + "Music_Home")] static AudioClip Music_Home() => Clip("Music_Home");
    [Sound(Music + "Music_Battle")] static AudioClip Music_Battle() => Clip("Music_Battle");

    /// <summary>
    /// The book answers null for an unknown name; throwing here makes a renamed or missing recipe
    /// stop with its name instead of passing on an empty clip.
    /// </summary>
    static AudioClip Clip(string name) => SoundBook.Clip(name) ?? throw new ArgumentException($"There is no sound called {name}", nameof(name));
}
