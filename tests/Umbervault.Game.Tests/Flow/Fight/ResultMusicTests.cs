/*
 * Calls FightResultState.ShowResult directly, without a flow or a state machine, and checks on the
 * sound manager's current music player that the result's music is playing and does not loop.
 */
using Umbervault.Engine.Audio;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tests.Flow.Fight;

public sealed class ResultMusicTests : GameTest
{
    public ResultMusicTests()
    {
        // Serves the two result tunes by path; another path yields null and so no clip.
        var clips = new Dictionary<string, AudioClip>();
        foreach (var name in new[] { FightResultState.WinMusic, FightResultState.LossMusic }) clips[name] = AudioClip.Generate(name, 5, _ => 0);
        AudioPlay.ClipLoader = path => clips.GetValueOrDefault(path);
    }

    [Fact]
    public void An_attacks_result_plays_its_music_once_rather_than_over_and_over()
    {
        // A battle with no result filled in counts as lost, so the loss music is expected.
        FightResultState.ShowResult(new BattleModel(), 0);

        var music = SoundManager.Instance!.GetCurrentBGMPlayer()!;
        Assert.Equal((FightResultState.LossMusic, true, false), (music.Clip?.Name, music.IsPlaying, music.Loop));
    }
}
