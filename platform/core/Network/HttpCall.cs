using System.Text;

namespace Kelvra;

/// <summary>One HTTP request, sent in the background as soon as it is made. Disposing it gives it up.</summary>
public sealed class HttpCall : IDisposable
{
    private readonly HttpClient m_Client = new();
    private readonly Task<Outcome> m_Outcome;

    private HttpCall(HttpMethod method, string url, HttpContent? body)
    {
        Url = url;

        // On the thread pool, so that a caller who blocks on the outcome cannot hold it up.
        m_Outcome = Task.Run(() => Send(method, body));
    }

    public string Url { get; }

    public bool IsDone => m_Outcome.IsCompleted;

    /// <summary>0 until, and unless, a server has answered.</summary>
    public int StatusCode => Result.StatusCode;

    public string Text => Result.Text;

    /// <summary>Why the request failed, an error status included; null when it has not.</summary>
    public string? Error => Result.Error;

    private Outcome Result => IsDone ? m_Outcome.Result : new Outcome(0, "", null);

    public static HttpCall Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>Sends the text as UTF-8, with the content type exactly as given.</summary>
    public static HttpCall Post(string url, string text, string contentType)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
        body.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return new HttpCall(HttpMethod.Post, url, body);
    }

    /// <summary>Blocks the calling thread; false when the time ran out first.</summary>
    public bool WaitUntilDone(TimeSpan limit) => m_Outcome.Wait(limit);

    public void Dispose() => m_Client.Dispose();

    private async Task<Outcome> Send(HttpMethod method, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Url) { Content = body };
            using var response = await m_Client.SendAsync(request);
            int status = (int)response.StatusCode;
            string? error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new Outcome(status, await response.Content.ReadAsStringAsync(), error);
        }
        catch (Exception exception)
        {
            return new Outcome(0, "", exception.Message);
        }
    }

    private readonly record struct Outcome(int StatusCode, string Text, string? Error);
}
