namespace KelvraGameFrame;

/// <summary>Sends HTTP requests and calls back on the main thread, whether they succeeded or failed.</summary>
public static class HttpManager
{
    private static readonly TimeSpan s_PostLimit = TimeSpan.FromSeconds(5);

    /// <summary>Returns at once; the callback runs in a later frame.</summary>
    public static void GetRequest(string url, Action<HttpCall>? requestCompleted)
    {
        var call = HttpCall.Get(url);
        Engine.Current.Service<PendingCalls>().Calls.Add(call);
        SequenceRunner.Start(CallBackWhenDone(call, requestCompleted));
    }

    /// <summary>Blocks for up to five seconds; a request that takes longer is given up and never calls back.</summary>
    public static void PostRequest(string url, string json, Action<HttpCall>? requestCompleted)
    {
        using var call = HttpCall.Post(url, json, "application/json;charset=utf-8");
        if (call.WaitUntilDone(s_PostLimit))
        {
            requestCompleted?.Invoke(call);
        }
    }

    private static IEnumerator<Wait> CallBackWhenDone(HttpCall call, Action<HttpCall>? requestCompleted)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!call.IsDone);

        Engine.Current.Service<PendingCalls>().Calls.Remove(call);
        using (call)
        {
            requestCompleted?.Invoke(call);
        }
    }

    /// <summary>Gives up the requests still under way when the engine stops.</summary>
    private sealed class PendingCalls : IDisposable
    {
        public List<HttpCall> Calls { get; } = [];

        public void Dispose() => Calls.ForEach(call => call.Dispose());
    }
}
