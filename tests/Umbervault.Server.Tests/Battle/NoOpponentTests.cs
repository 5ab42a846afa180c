/*
 * Checks that a search which meets nobody is still answered normally, with a response code other
 * than Success, and takes no gold; it relies on Host having no opponent for a lone new account.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

public sealed class NoOpponentTests : ServerTest
{
    [Fact]
    public async Task Finding_nobody_is_an_answer_and_costs_nothing()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        int gold = (await client.AssetsAsync()).ownedGold;

        var answer = await client.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);

        Assert.NotEqual(SearchBattleOpponentACK.ResponseCode.Success, answer.responseCode);
        Assert.Equal(gold, (await client.AssetsAsync()).ownedGold);
    }
}
