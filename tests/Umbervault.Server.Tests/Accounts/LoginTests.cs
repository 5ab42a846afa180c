/*
 * Covers signing in: accounts created or entered by id or by a bound outside identity, refusal of
 * unknown ids, who may bind what, the sign-out of an older connection and what a new account
 * holds. Each test plays one or more clients against the same host, where a second connection
 * stands for a later session or another device. CallAsync is used where the answer's body matters,
 * and RequestAsync where the status code itself is checked.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Accounts;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public async Task A_login_without_an_account_creates_one_with_theHost_time()
    {
        await using var client = await Host.ConnectAsync();

        var answer = await client.LoginAsync();

        Assert.Equal(LoginACK.LoginResponseCode.Success, answer.loginResponseCode);
        Assert.True(UserIds.IsValid(answer.userAccountInfo?.userID));
        // The stamp is in Unix seconds and must equal the host's start time exactly, so this test
        // must not advance the host's clock.
        Assert.Equal(TestServer.Start.ToUnixTimeSeconds(), answer.serverTimeStamp);
    }

    [Fact]
    public async Task A_login_with_an_id_enters_that_account()
    {
        await using var first = await Host.ConnectAsync();
        var userId = await first.CreateAccountAsync();
        await using var second = await Host.ConnectAsync();

        var answer = await second.LoginAsync(userId);

        Assert.Equal(LoginACK.LoginResponseCode.Success, answer.loginResponseCode);
        Assert.Equal(userId, answer.userAccountInfo?.userID);
    }

    /// <summary>
    /// The rows are an eight-character id that no account has, one of nine characters, one with
    /// path characters and one with a space. Malformed ids must get the same answer as a merely
    /// unknown one.
    /// </summary>
    [Theory]
    [InlineData("ZZZZ9999")]
    [InlineData("TOOLONG12")]
    [InlineData("../../x")]
    [InlineData("A B")]
    public async Task A_login_with_an_unknown_id_is_refused_with_2000_and_signs_nothing_in(string userId)
    {
        await using var client = await Host.ConnectAsync();

        var answer = await client.LoginAsync(userId);

        Assert.Equal(LoginACK.LoginResponseCode.UserNotExist, answer.loginResponseCode);
        Assert.Null(answer.userAccountInfo);
        // The refusal must also leave the connection signed out, so asking for player data on it
        // has to fail.
        Assert.NotEqual(StatusCode.Success, (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode);
    }

    [Fact]
    public async Task A_bound_identity_enters_its_account_and_is_found_by_the_lookup()
    {
        var binding = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = "g-123" };
        await using var first = await Host.ConnectAsync();
        // Asked before this connection has signed in, and asked again below on a second one that
        // has not either: the lookup must work without a login.
        var unbound = await first.CallAsync<GetBindStatusACK>(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding });
        var userId = await first.CreateAccountAsync();
        await first.CallAsync<BindACK>(CMD_ID.BindSNSID, new BindREQ { userId = userId, bindingInfo = binding });
        await using var second = await Host.ConnectAsync();

        var bound = await second.CallAsync<GetBindStatusACK>(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding });
        // Signs in with the identity alone and no user id, so the account can be found just
        // through the binding made above.
        var answer = await second.LoginAsync(binding: binding);

        Assert.Equal("", unbound.userId);
        Assert.Equal(userId, bound.userId);
        Assert.Equal(userId, answer.userAccountInfo?.userID);
        Assert.Equal("g-123", answer.userAccountInfo?.bindingInfo?.thirdPartId);
    }

    [Fact]
    public async Task A_login_by_id_alone_names_the_accounts_bindings_the_social_network_first()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await client.CallAsync<BindACK>(CMD_ID.BindSNSID, new BindREQ { userId = userId, bindingInfo = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = "g-7" } });
        // Logs in again on the same connection, by id and without a binding, so the identity in
        // the answer must come from what the server has stored.
        var googleOnly = (await client.LoginAsync(userId)).userAccountInfo?.bindingInfo;
        await client.CallAsync<BindACK>(CMD_ID.BindSNSID, new BindREQ { userId = userId, bindingInfo = new BindingInfo { bindingType = BindingType.FACEBOOK, thirdPartId = "f-7" } });
        var both = (await client.LoginAsync(userId)).userAccountInfo?.bindingInfo;

        Assert.Equal((BindingType.GOOGLE, "g-7"), (googleOnly?.bindingType, googleOnly?.thirdPartId));
        // Facebook was bound after Google yet is the one reported, so the choice follows the kind
        // of identity and not the order of binding.
        Assert.Equal((BindingType.FACEBOOK, "f-7"), (both?.bindingType, both?.thirdPartId));
    }

    [Fact]
    public async Task An_unbound_identity_gets_a_new_account_bound_to_it()
    {
        var binding = new BindingInfo { bindingType = BindingType.FACEBOOK, thirdPartId = "f-1" };
        await using var client = await Host.ConnectAsync();

        // The first login finds no account for this identity and creates one bound to it; the
        // second must land in that account instead of creating another.
        var created = await client.LoginAsync(binding: binding);
        var again = await client.LoginAsync(binding: binding);

        Assert.Equal(created.userAccountInfo?.userID, again.userAccountInfo?.userID);
    }

    [Fact]
    public async Task Nobody_binds_an_identity_to_another_account_or_takes_over_a_bound_one()
    {
        var binding = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = "g-owner" };
        await using var owner = await Host.ConnectAsync();
        var ownerId = await owner.CreateAccountAsync();
        await owner.CallAsync<BindACK>(CMD_ID.BindSNSID, new BindREQ { userId = ownerId, bindingInfo = binding });
        await using var other = await Host.ConnectAsync();
        var otherId = await other.CreateAccountAsync();

        // Uses an identity nobody has bound, so the refusal can come just from naming someone
        // else's account. The next request turns this round: the sender's own account, but an
        // identity already taken.
        var intoOther = await other.RequestAsync(CMD_ID.BindSNSID, new BindREQ { userId = ownerId, bindingInfo = new BindingInfo { bindingType = BindingType.WE_CHAT, thirdPartId = "w" } });
        var takeOver = await other.RequestAsync(CMD_ID.BindSNSID, new BindREQ { userId = otherId, bindingInfo = binding });
        // A refused attempt must leave the binding where it was, so the lookup still has to name
        // the owner.
        var lookup = await other.CallAsync<GetBindStatusACK>(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding });

        Assert.Equal(StatusCode.IdentityErrorTarget, intoOther.statusCode);
        Assert.Equal(StatusCode.IdentityErrorTarget, takeOver.statusCode);
        Assert.Equal(ownerId, lookup.userId);
    }

    [Fact]
    public async Task A_second_login_pushes_70003_to_the_older_connection_and_signs_it_out()
    {
        await using var older = await Host.ConnectAsync();
        var userId = await older.CreateAccountAsync();
        await using var newer = await Host.ConnectAsync();

        await newer.LoginAsync(userId);
        // The push is read before the next request is sent. That request still gets an answer,
        // which shows that the older connection stays open but is no longer signed in.
        var push = await older.ReceiveAsync();
        var afterwards = await older.RequestAsync(CMD_ID.GetUserGameData);

        // A push answers no request, so it carries -1 where an answer would repeat the request's
        // serial id.
        Assert.Equal(-1, push.requestSerialId);
        Assert.Equal(StatusCode.Success, push.statusCode);
        Assert.Equal(CMD_ID.DisconnectAtRepeatLogin, Assert.Single(push.Commands).Type);
        Assert.NotEqual(StatusCode.Success, afterwards.statusCode);
        // Signing out the older connection must not touch the newer one, though both belong to the
        // same account.
        Assert.Equal(StatusCode.Success, (await newer.RequestAsync(CMD_ID.GetUserGameData)).statusCode);
    }

    [Fact]
    public async Task A_new_account_starts_with_the_tutorial_and_its_resources()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var data = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;

        Assert.Equal("0", data.tutorialProgress);
        // The amounts are written out here, in the order gold, stones, souls. Changing the
        // constants in StartingAssets therefore means changing this line too.
        Assert.Equal((20000, 12000, 6000), (data.userGameAssets.ownedGold, data.userGameAssets.ownedStones, data.userGameAssets.ownedSouls));
        Assert.True(data.userGameAssets.maxGold >= 20000 && data.userGameAssets.maxStones >= 12000 && data.userGameAssets.maxSouls >= 6000);
        Assert.Equal("", data.guildId);
    }
}
