using Umbervault.Desktop.Hosting;

namespace Umbervault.Desktop.Tests.Hosting;

public sealed class DevelopmentServerTests
{
    [Theory]
    // The game itself, and the scenes that never ask them: a free purse or a chosen opponent stays refused.
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("test-fight", false)]
    [InlineData("record-replay", false)]
    [InlineData("Forced-Match", false)]
    [InlineData("forced-match ", false)]
    // Only the scene that forces a match has the server answer it.
    [InlineData("forced-match", true)]
    public void Only_the_scene_that_asks_them_has_the_local_server_answer_development_commands(string? scene, bool answered) =>
        Assert.Equal(answered, Launcher.AnswersDevelopmentCommands(scene));
}
