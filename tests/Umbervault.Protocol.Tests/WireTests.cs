/*
 * Feeds the message decoder random bytes and damaged copies of one real login, and passes as long
 * as nothing throws. Both properties send their samples through the same helper, which tries three
 * message types and ignores whether decoding succeeded.
 */
using CsCheck;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests;

public sealed class WireTests
{
    private static readonly byte[] Login = Wire.Encode(new LoginREQ
    {
        userAccountInfo = new UserAccountInfo { userID = "ABCD2345", deviceUID = "device", bindingInfo = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = "g" } },
        Version = "1.0.0",
        DeviceOS = "os",
        lang = "EN",
    });

    [Fact]
    public void Any_bytes_from_outside_decode_or_are_refused_without_an_exception() =>
        Gen.Byte.Array[0, 96].Sample(Decode, iter: 20_000);

    [Fact]
    public void Damaged_real_messages_decode_or_are_refused_without_an_exception() =>
        Gen.Select(Gen.Int[0, Login.Length - 1], Gen.Byte, Gen.Int[0, Login.Length]).Sample((at, value, length) =>
        {
            // Login is shared by all samples, so each one damages a copy of its own.
            var bytes = Login.ToArray();
            bytes[at] = value;
            // A length of 0 tries an empty message; the full length keeps everything but the one
            // overwritten byte.
            Decode(bytes[..length]);
        }, iter: 20_000);

    private static void Decode(byte[] bytes)
    {
        Wire.TryDecode<ProtocolMessageClient>(bytes, out _);
        Wire.TryDecode<LoginREQ>(bytes, out _);
        Wire.TryDecode<BindREQ>(bytes, out _);
    }
}
