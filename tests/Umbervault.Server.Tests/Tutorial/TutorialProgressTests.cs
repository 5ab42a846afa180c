using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Tutorial;

public sealed class TutorialProgressTests : ServerTest
{
    [Fact]
    public async Task A_stored_progress_code_comes_back_in_the_game_data_after_a_restart_and_a_bad_one_changes_nothing()
    {
        string userId;
        await using (var client = await Host.ConnectAsync())
        {
            userId = await client.CreateAccountAsync();
            var stored = await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = "99" });
            var tooLong = await client.RequestAsync(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = new string('9', 33) });

            Assert.Equal(StatusCode.Success, stored.statusCode);
            Assert.Equal([CMD_ID.UpdateTutorial], stored.Commands.Select(c => c.Type));
            Assert.Equal(StatusCode.ProtocolParamError, tooLong.statusCode);
        }
        await Host.RestartAsync();
        await using var again = await Host.ConnectAsync();
        await again.LoginAsync(userId);

        Assert.Equal("99", (await again.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.tutorialProgress);
        Assert.Equal("99", (await again.CallAsync<GetTutorialProgressACK>(CMD_ID.GetTutorialProgress)).tutorialProgress);
    }
}
