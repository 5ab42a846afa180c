using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

/// <summary>
/// Ordering a troop and taking one out again are told apart by ear: the barracks' kind card plays the enlisting
/// sound, the queue and army cards' remove buttons the dismissing one, neither the plain interface click.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class TroopButtonSoundTests : KitScene
{
    [Fact]
    public void Ordering_and_taking_out_a_troop_sound_different()
    {
        string order = Part<UIAvailableHybridButton>(TrainingPageView.AvailablePrefabPath).mainSpriteSound;
        string[] removes =
        [
            Part<UITrainingHybridButton>(TrainingPageView.QueuePrefabPath).reduceButtonSound,
            Part<UIViewArmyHybridButton>(ViewArmyPageView.ButtonPrefabPath).reduceButtonSound,
        ];

        const string click = Umbervault.Content.Art.Sound.SoundFiles.Effects + "Click";
        Assert.NotEqual(click, order);
        Assert.All(removes, remove => Assert.NotEqual(order, remove));
        Assert.All(removes, remove => Assert.NotEqual(click, remove));
        Assert.Single(removes.Distinct());
    }

    T Part<T>(string path) where T : Component => Show(ContentTemplates.Get(path)!).GetComponent<T>()!;
}
