using ProtoBuf;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Handlers;
using Umbervault.Server.Tests.Support;
using Umbervault.Tests.Soundness;

namespace Umbervault.Server.Tests.Soundness;

/// <summary>
/// Spoilt envelopes from a signed-in client: each one gets an answer or a closed connection within the client's
/// patience, none a server error, and the server writes nothing outside its data folder and goes on serving.
/// </summary>
public sealed class BadEnvelopeTests : ServerTest
{
    static int Mutants => Mutator.LongForm ? 10_000 : 400;

    /// <summary>One good request for every handled command, with the empty body of its request where it has one.</summary>
    static List<Command> GoodCommands()
    {
        var protocol = typeof(CMD_ID).Assembly;
        return HandlerRegistry.FromAssembly(typeof(GameServer).Assembly).Commands.Order().Select(command => new Command
        {
            Type = command,
            Data = protocol.GetTypes().FirstOrDefault(t => t.Name == command + "REQ") is { } type ? Encode(Activator.CreateInstance(type)!) : null,
        }).ToList();
    }

    /// <summary>Half the mutants spoil the whole envelope; the other half only the body, so they reach the handlers.</summary>
    static byte[] Spoil(Mutator mutator, Command good, int serial)
    {
        var envelope = new ProtocolMessageClient { requestSerialId = serial, clientTimeStamp = 1_900_000_000 };
        bool wholeEnvelope = mutator.Next(2) == 0;
        envelope.command.Add(wholeEnvelope ? good : new Command { Type = good.Type, Data = mutator.Mutate(good.Data ?? []) });
        return wholeEnvelope ? mutator.Mutate(Encode(envelope)) : Encode(envelope);
    }

    static byte[] Encode(object record)
    {
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);
        return stream.ToArray();
    }

    [Fact]
    public async Task Spoilt_envelopes_are_answered_or_refused_and_the_server_goes_on()
    {
        var good = GoodCommands();
        var mutator = new Mutator(seed: 14);
        var before = Outside();
        var client = await SignedInAsync();
        var serverErrors = new List<string>();
        int answered = 0, closed = 0;
        for (int i = 0; i < Mutants; i++)
        {
            var mutant = Spoil(mutator, good[mutator.Next(good.Count)], i);
            try
            {
                await client.SendRawAsync(mutant);
                var answer = await client.ReceiveAsync();
                answered++;
                if (answer.statusCode == StatusCode.ServerError)
                    serverErrors.Add($"mutant {i}: {Convert.ToHexString(mutant)}");
            }
            catch (InvalidOperationException)
            {
                // The server closed a connection that sent what it could not read; the player would connect again.
                closed++;
                await client.DisposeAsync();
                client = await SignedInAsync();
            }
        }
        await client.DisposeAsync();

        Assert.True(serverErrors.Count == 0, $"{serverErrors.Count} spoilt envelopes made a handler fail:\n{string.Join("\n", serverErrors.Take(10))}");
        await using var probe = await Host.ConnectAsync();
        Assert.Equal(StatusCode.Success, (await probe.RequestAsync(CMD_ID.PureTextNotify, new PureTextNotifyPush())).statusCode);
        Assert.Equal(before, Outside());
        Assert.True(answered + closed == Mutants);
        Console.WriteLine($"{Mutants} spoilt envelopes to the server: {answered} answered, {closed} closed the connection");
    }

    async Task<GameClient> SignedInAsync()
    {
        var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        return client;
    }

    /// <summary>The files beside the server's data folder: the spoilt requests must add none.</summary>
    SortedSet<string> Outside() =>
        new(Directory.EnumerateFiles(Host.Outside, "*", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(Host.DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)));
}
