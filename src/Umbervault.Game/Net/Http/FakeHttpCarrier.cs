using System.Collections;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Net.Http;

/// <summary>A carrier that never touches the network: its answer is the canned one of its page.</summary>
public sealed class FakeHttpCarrier : HttpCarrier
{
    public override HttpCarrier Duplicate()
    {
        var copy = new FakeHttpCarrier();
        copy.CopyData(this);
        return copy;
    }

    public override void StartRequest()
    {
        sendTime++;
        startRequestTime = Time.RealtimeSinceStartup;
        state = HttpStatus.Requesting;
    }

    public override IEnumerator GetRequestFetched()
    {
        yield break;
    }

    public override string GetWWWText() => FakeResponse.GetResponse(paramUrl);

    public override string GetWWWError() => "";
}
