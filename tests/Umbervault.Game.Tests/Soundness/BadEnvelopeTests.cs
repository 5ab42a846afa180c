using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Tests.Soundness;

namespace Umbervault.Game.Tests.Soundness;

/// <summary>
/// Spoilt envelopes from a server: answers to a waiting request and pushes of every kind the client listens for.
/// Each one is handled, refused with a logged line or ends in the restart box; none throws out of the game loop.
/// </summary>
public sealed class BadEnvelopeTests : NetTest
{
    static int Mutants => Mutator.LongForm ? 10_000 : 400;

    /// <summary>Good envelopes to spoil: every push the client handles, and an answer to the request it waits on.</summary>
    static List<byte[]> GoodEnvelopes()
    {
        var protocol = typeof(CMD_ID).Assembly;
        var envelopes = new List<byte[]>();
        foreach (var push in new ZEMPNetworkDataHandler().PushedCommands)
        {
            var body = protocol.GetTypes().FirstOrDefault(t => t.Name == push + "ACK" || t.Name == push + "Push") is { } type
                ? Activator.CreateInstance(type) : null;
            envelopes.Add(Envelopes.Push(push, body));
        }
        envelopes.Add(Envelopes.Answer(0, StatusCode.Success, Envelopes.Command(CMD_ID.PureTextNotify, new PureTextNotifyPush { message = "fine" })));
        return envelopes;
    }

    [Fact]
    public void A_push_whose_body_its_handler_cannot_read_ends_in_the_restart_box()
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);

        server.Send(Envelopes.Answer(-1, StatusCode.Success, new Command { Type = CMD_ID.UpdateFreeChatCount, Data = [0x88, 0x00] }));
        RunUntil(() => Boxes.Count == 1);

        Assert.Equal(["Unreadable UpdateFreeChatCount body: Attempted to read past the end of the stream.", "發生連線回應錯誤"], Errors);
    }

    [Fact]
    public void Spoilt_envelopes_from_the_server_are_handled_refused_or_boxed_and_never_throw()
    {
        var good = GoodEnvelopes();
        var mutator = new Mutator(seed: 41);
        var server = new ScriptedSocketServer();
        Connect(server.Url);
        int boxed = 0;
        try
        {
            for (int i = 0; i < Mutants; i++)
            {
                if (Boxes.Count > 0 || !Net.HasConnection)
                {
                    // The restart box ends that connection; the next mutant comes over a fresh one.
                    boxed++;
                    UIMgr.instance.ClearViewModel<Vm_MessageBox>();
                    Net.CloseConnection();
                    server.Dispose();
                    server = new ScriptedSocketServer();
                    Connect(server.Url);
                }
                Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
                var mutant = mutator.Mutate(good[mutator.Next(good.Count)]);
                server.Send(mutant);
                WaitForPosted(1);
                RunUntil(() => MainThread.Pending == 0 && Net.QueuedResponses == 0, seconds: 10);
                Frames(2);
                var thrown = Errors.Where(e => e.Contains("Exception", StringComparison.Ordinal)).ToList();
                Assert.True(thrown.Count == 0, $"Mutant {i} ({Convert.ToHexString(mutant)}) threw:\n{string.Join("\n", thrown)}");
                Logged.Clear();
            }
        }
        finally
        {
            server.Dispose();
        }
        Console.WriteLine($"{Mutants} spoilt envelopes to the client: {boxed} ended in the restart box, the rest handled or refused");
    }
}
