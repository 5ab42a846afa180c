/*
 * Checks the operator's typed commands and the duration syntax they use. The first two tests call
 * the parser directly with readable and unreadable text. The last starts its own server, feeds
 * lines to the console one after another, and then compares the replies with what a connected
 * player and the server's clock show.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Operator;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Operator;

public sealed class OperatorConsoleTests
{
    /// <summary>
    /// A bare number counts as seconds, parts with units add up, and capitals are accepted. For
    /// instance, 1d12h is 86,400 + 43,200 = 129,600 seconds, and 2H30M is 7,200 + 1,800 = 9,000.
    /// </summary>
    [Theory]
    [InlineData("90", 90)]
    [InlineData("45s", 45)]
    [InlineData("15m", 900)]
    [InlineData("1d12h", 129600)]
    [InlineData("2H30M", 9000)]
    public void Durations_read_as_typed(string text, int seconds)
    {
        Assert.True(DurationText.TryParse(text, out var span));
        Assert.Equal(TimeSpan.FromSeconds(seconds), span);
    }

    /// <summary>
    /// Zero is refused like a negative time. A number without a unit is fine alone but not after a
    /// part that has one, as in 5m3. The last case is more days than a TimeSpan can hold and must
    /// give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("m")]
    [InlineData("10x")]
    [InlineData("5m3")]
    [InlineData("-5m")]
    [InlineData("9999999999d")]
    public void Nonsense_durations_are_refused(string text) => Assert.False(DurationText.TryParse(text, out _));

    [Fact]
    public async Task Typed_commands_reach_the_server_and_nonsense_is_explained()
    {
        await using var server = await TestServer.StartAsync();
        await using var client = await server.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        var console = new OperatorConsole(server.Server.Operator);

        var answers = new List<string>();
        // The lines run in this order and the replies are checked by position, so a line added in
        // the middle shifts the indexes below.
        foreach (var line in new[] { "grant " + userId + " jewels 5", "force GetUserGameData 2006", "skip 1h", "accounts", "frobnicate", $"give {userId} 13002 3", "require 2.0.0", "require off", $"give {userId} 99999 3" })
            answers.Add(await console.ExecuteAsync(line));
        // Asked after the force line has run, so this request is the one that meets the forced
        // status.
        var forced = (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode;
        var backpack = await client.CallAsync<Protocol.Messages.Items.GetUserBackPackACK>(CMD_ID.GetUserBackPack);

        Assert.StartsWith("Granted 5 Jewel", answers[0]);
        Assert.Equal(StatusCode.ServerError, forced);
        Assert.Equal(TestServer.Start.AddHours(1), server.Server.Operator.Now);
        Assert.Equal(userId, answers[3]);
        Assert.Contains(OperatorConsole.Help, answers[4]);
        Assert.StartsWith("Gave 3 of item 13002", answers[5]);
        Assert.Equal(("Clients need version 2.0.0.", "Clients need the published version."), (answers[6], answers[7]));
        Assert.StartsWith("There is no item 99999", answers[8]);
        // The pattern gives the single entry a name so that both fields fit in one comparison.
        // Single also shows that the refused item 99999 left nothing in the backpack.
        Assert.Equal((13002L, 3), Assert.Single(backpack.packList) is var pack ? (pack.itemId, pack.amount) : default);
    }
}
