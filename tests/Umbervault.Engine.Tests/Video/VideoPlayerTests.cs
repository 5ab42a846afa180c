/*
 * Plays a generated ten-frame video through a VideoPlayer and checks which frame shows after a
 * given number of engine frames, how playback ends and how a missing video is handled.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Video;

namespace Umbervault.Engine.Tests.Video;

public class VideoPlayerTests : EngineTest
{
    static VideoPlayer Player()
    {
        // The painter stores the frame number in the first byte, so a pixel reveals which frame
        // was drawn. Registration uses the bare file name, while the Url has a folder in front.
        VideoLibrary.Register("TeachVideo.mp4", new GeneratedVideo(4, 2, 10, 15, (frame, rgba, _) => rgba[0] = (byte)frame));
        var player = new SceneObject("storyGo").AddComponent<VideoPlayer>();
        player.Url = "/data/TeachVideo.mp4";
        return player;
    }

    [Fact]
    public void A_video_plays_its_generated_frames_in_real_time_and_ends_on_its_last()
    {
        var player = Player();
        int ends = 0;
        player.LoopPointReached += _ => ends++;
        Assert.False(player.IsPrepared);

        player.Play();
        Assert.True(player.IsPrepared);
        Assert.Equal(10, player.FrameCount);
        Assert.Equal(0, player.Frame);
        Time.TimeScale = 0;
        Frames(10);
        // Ten engine frames are a third of a second, which at 15 video frames a second is frame 5,
        // even with the time scale at 0.
        Assert.Equal(5, player.Frame);
        Assert.Equal(5, player.Texture!.Pixels[0]);

        Frames(20);
        // A full second exceeds the video's 0.67 seconds, so it stays on its last index, 9, and
        // reports the end once.
        Assert.Equal(9, player.Frame);
        Assert.False(player.IsPlaying);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Seeking_to_the_frame_count_marks_the_end_and_a_missing_video_is_reported()
    {
        var player = Player();
        player.Play();
        // The frame count is one past the last index; it is accepted as a position, and the next
        // engine frame stops playback.
        player.Frame = player.FrameCount;
        Assert.Equal(10, player.Frame);
        Frames(1);
        Assert.False(player.IsPlaying);

        var missing = new SceneObject("other").AddComponent<VideoPlayer>();
        missing.Url = "Nowhere.mp4";
        // Playing an unregistered video does not throw; the player stays unprepared and the name
        // is logged.
        missing.Play();
        Assert.False(missing.IsPrepared);
        Assert.False(missing.IsPlaying);
        Assert.Contains(Logged, l => l.Text.Contains("Nowhere.mp4"));
    }
}
