/*
 * Decodes hand-written protobuf hex through HexWire and checks the resulting fields, and encodes
 * records to compare their exact bytes, for login, bind status and rename messages.
 */
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Protocol.Tests.Messages.Account;

/// <summary>Login and rename bodies as they travel.</summary>
public class AccountFixtures
{
    [Fact]
    public void A_login_answer_without_response_code_is_a_success()
    {
        // serverTimeStamp 1, bundleUrl "", staticCloudDataUrl "".
        var answer = HexWire.Read<LoginACK>("10 01 1A 00 22 00");

        Assert.Equal(LoginACK.LoginResponseCode.Success, answer.loginResponseCode);
        Assert.Null(answer.userAccountInfo);
    }

    [Fact]
    public void A_login_refused_during_an_attack_reads_its_code_and_writes_it_back()
    {
        // 28 opens field 5 as a varint, and F1 2E is 0x71 + (0x2E << 7) = 113 + 5888 = 6001, the
        // value of UnderAttackNow.
        const string bytes = "1001" + "1A00" + "2200" + "28F12E";
        var answer = HexWire.Read<LoginACK>(bytes);

        Assert.Equal(LoginACK.LoginResponseCode.UnderAttackNow, answer.loginResponseCode);
        Assert.Equal(bytes, HexWire.Hex(answer));
    }

    [Fact]
    public void A_bind_status_without_user_id_means_no_bound_account()
    {
        Assert.Equal("", HexWire.Read<GetBindStatusACK>("").userId);
    }

    [Fact]
    public void A_name_in_chinese_travels_as_utf8_and_a_rename_answer_names_its_outcome()
    {
        // "魔王" is E9 AD 94 E7 8E 8B in UTF-8.
        Assert.Equal("0A06E9AD94E78E8B", HexWire.Hex(new RenameREQ { newUserName = "魔王" }));
        Assert.Equal(RenameACK.ResponseCode.bannedName, HexWire.Read<RenameACK>("1002").responseCode);
        // Field 2 is written with 1 even for an untouched answer, so this code is not dropped as a
        // default.
        Assert.Equal("1001", HexWire.Hex(new RenameWithJewelACK()));
    }
}
