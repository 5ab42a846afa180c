/*
 * Checks which language the server's texts take: a new player's name and welcome letter, the
 * default name after a later login, the league in the season letter and the chat lines of computer
 * players. Each test signs clients in with a language code and reads the text back through the
 * game's own requests. The chat test also moves the host's clock forward and waits for the pushed
 * line on each connection.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Accounts;
using Umbervault.Server.Chat;
using Umbervault.Server.Mail;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Accounts;

/// <summary>The server's own words reach each player in the language it signed in with.</summary>
public sealed class LanguageTests : ServerTest
{
    /// <summary>
    /// Replaces the base set-up so that the host has computer players; the chat test waits for a
    /// line spoken by one of them.
    /// </summary>
    public override async Task InitializeAsync() => Host = await TestServer.StartAsync(computerPlayers: 3);

    /// <summary>
    /// XX is a code without texts of its own, and its row expects the same words as EN: an unknown
    /// language falls back to English.
    /// </summary>
    [Theory]
    [InlineData("EN", "Keeper ", "Welcome, Keeper")]
    [InlineData("TC", "守護者 ", "歡迎你，守護者")]
    [InlineData("XX", "Keeper ", "Welcome, Keeper")]
    public async Task A_new_player_is_named_and_welcomed_in_the_language_it_signed_up_in(string lang, string name, string welcome)
    {
        await using var client = await Host.ConnectAsync();
        string id = await client.CreateAccountAsync(lang);

        var data = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;
        // The default name is the prefix, trailing space included, followed by the user id, so id
        // ABCD2345 would give "Keeper ABCD2345".
        Assert.Equal(name + id, data.userName);
        var mails = await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ());
        // Its template lets the game read it in the language chosen later; its own words are the sign-up one's.
        var letter = Assert.Single(mails.notice, mail => mail.title == welcome);
        Assert.Equal(StartingMail.WelcomeTemplate, letter.templateId);
    }

    [Fact]
    public async Task A_name_the_game_gave_follows_the_login_language_and_a_chosen_one_stays()
    {
        await using var client = await Host.ConnectAsync();
        string id = await client.CreateAccountAsync("EN");
        await using var again = await Host.ConnectAsync();
        await again.LoginAsync(id, lang: "TC");
        Assert.Equal("守護者 " + id, (await again.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.userName);

        var data = new Protocol.Messages.Player.UserGameData { userName = "Grimspire" };
        // Called directly, without the host: a name that is not the default one for this id gives
        // false and must be left untouched.
        Assert.False(StartingGameData.SpeakDefaultName(data, id, "EN"));
        Assert.Equal("Grimspire", data.userName);
    }

    [Theory]
    [InlineData("EN", "TC", "爬行者 III")]
    [InlineData("TC", "EN", "Crawler III")]
    [InlineData("TC", "TC", "爬行者 III")]
    public async Task The_season_letter_names_its_league_in_the_language_of_the_login_that_reads_it(string signUp, string later, string league)
    {
        await using var client = await Host.ConnectAsync();
        string id = await client.CreateAccountAsync(signUp);
        await using var again = await Host.ConnectAsync();
        await again.LoginAsync(id, lang: later);

        Assert.Equal(league, await LeagueAsync(again));
        // The kept letter is not rewritten: a login in the sign-up language reads it in that one again.
        await using var back = await Host.ConnectAsync();
        await back.LoginAsync(id, lang: signUp);
        Assert.Equal(signUp == "TC" ? "爬行者 III" : "Crawler III", await LeagueAsync(back));

        // Fetches the mails anew on each call, so the text is in the language of that client's
        // login. Both Single checks also demand exactly one season letter and exactly one rank
        // entry in it.
        static async Task<string> LeagueAsync(GameClient client)
        {
            var season = Assert.Single((await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).tribute,
                mail => mail.templateId == StartingMail.SeasonTemplate);
            return Assert.Single(season.contentClozeList, cloze => cloze.clozeKey == StartingMail.RankCloze).clozeValue;
        }
    }

    [Fact]
    public async Task A_computer_players_line_is_heard_and_read_back_in_each_listeners_language()
    {
        await using var english = await Host.ConnectAsync();
        await english.CreateAccountAsync("EN");
        await using var chinese = await Host.ConnectAsync();
        await chinese.CreateAccountAsync("TC");

        // Both clients are signed in before the clock moves, so both hear the line. Advancing by
        // just one interval is also what leaves a single line in each log below.
        Host.Time.Advance(ComputerChatter.Interval);
        var heard = await WorldLineAsync(english);
        // The English text finds the pair of wordings, and the other listener must have received
        // the Chinese half of that same pair.
        var words = Assert.Single(ComputerChatter.Lines, line => line.English == heard.text);
        Assert.Equal(words.Chinese, (await WorldLineAsync(chinese)).text);

        var englishLog = await english.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog);
        var chineseLog = await chinese.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog);
        Assert.Equal(words.English, Assert.Single(englishLog.chatMessageLog).text);
        Assert.Equal(words.Chinese, Assert.Single(chineseLog.chatMessageLog).text);
    }

    static async Task<ChatMessage> WorldLineAsync(GameClient client)
    {
        while (true)
        {
            var push = await client.ReceiveAsync();
            // Messages without a world chat push are read and dropped. The loop sets no time limit
            // itself; it ends when the line comes or ReceiveAsync throws.
            if (push.Commands.FirstOrDefault(c => c.Type == CMD_ID.PushWorldChannelChatMessage) is not { } command) continue;
            using var stream = new MemoryStream(command.Data ?? []);
            return ProtoBuf.Serializer.Deserialize<PushWorldChannelChatMessageACK>(stream).messageToSend!;
        }
    }
}
