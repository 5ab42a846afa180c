using Umbervault.Protocol;
using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers;

/// <summary>What a handler answers: success with an optional body record, or a refusing status that changes nothing.</summary>
public sealed class Reply
{
    private Reply(StatusCode status, byte[]? body)
    {
        Status = status;
        Body = body;
    }

    public StatusCode Status { get; }

    public byte[]? Body { get; }

    /// <summary>Success without an answer record: the answer's command holds only its type.</summary>
    public static Reply Done { get; } = new(StatusCode.Success, null);

    public static Reply With<T>(T body) where T : class => new(StatusCode.Success, Wire.Encode(body));

    public static Reply Refuse(StatusCode status) =>
        status == StatusCode.Success ? throw new ArgumentException("A refusal needs a failing status.", nameof(status)) : new(status, null);
}
