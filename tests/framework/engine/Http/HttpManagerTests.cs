/*
 * Runs HttpManager against a local HTTP server and records each callback with its status, text,
 * failure and thread. A GET returns at once and calls back during a later step of the stage, while
 * a POST blocks until it is answered or given up. The server answers one request per call of
 * AnswerWithEcho and sends back the method, content type and body it received.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class HttpManagerTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    private readonly HttpListener m_Server = new();
    private readonly string m_Url;
    private readonly List<(int Status, string Text, bool Failed, int Thread)> m_Answers = [];

    public HttpManagerTests()
    {
        // Port 0 lets the system pick a free port, which is known only after Start. The probe is
        // closed before the server takes the port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            m_Url = $"http://{probe.LocalEndpoint}/";
        }

        m_Server.Prefixes.Add(m_Url);
        m_Server.Start();
    }

    public void Dispose()
    {
        m_Server.Abort();
        m_Stage.Dispose();
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(404, true)]
    public void AGetOutlivesItsCallAndCallsBackOnTheMainThread(int status, bool failed)
    {
        HttpManager.GetRequest(m_Url, Record);
        m_Stage.Step(5);
        // The server has accepted the request but nobody answers it yet, so these steps must not
        // bring a callback.
        Assert.Empty(m_Answers);

        AnswerWithEcho(status);
        StepUntilAnswered();
        // A GET has neither content type nor body, which leaves just the two spaces after the
        // method. The thread is the one that steps the stage.
        Assert.Equal((status, "GET  ", failed, Environment.CurrentManagedThreadId), Assert.Single(m_Answers));
    }

    [Fact]
    public void AGetThatCannotBeSentCallsBackWithItsError()
    {
        HttpManager.GetRequest("not a url", Record);
        StepUntilAnswered();
        // No response ever came, so the status stays 0 and only the error tells what happened.
        Assert.Equal((0, true), (m_Answers[0].Status, m_Answers[0].Failed));
    }

    [Fact]
    public void APostSendsJsonAndCallsBackBeforeItReturns()
    {
        // The answer has to be arranged first, because PostRequest does not return before it has
        // come. The non-ASCII key shows that the body travels as UTF-8.
        AnswerWithEcho(200);
        HttpManager.PostRequest(m_Url, """{"名":1}""", Record);
        Assert.Equal("""POST application/json;charset=utf-8 {"名":1}""", Assert.Single(m_Answers).Text);
    }

    [Fact]
    public void AnUnansweredPostIsGivenUpWithoutACallback()
    {
        HttpManager.PostRequest(m_Url, "{}", Record);
        // The steps give a late callback the chance to show up.
        m_Stage.Step(5);
        Assert.Empty(m_Answers);
    }

    private void Record(HttpCall call) =>
        m_Answers.Add((call.StatusCode, call.Text, call.Error is not null, Environment.CurrentManagedThreadId));

    /// <summary>
    /// Runs on a pool thread, since the test thread may be blocked in PostRequest.
    /// </summary>
    private void AnswerWithEcho(int status) => Task.Run(async () =>
    {
        var context = await m_Server.GetContextAsync();
        string body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
        context.Response.StatusCode = status;
        byte[] echo = Encoding.UTF8.GetBytes($"{context.Request.HttpMethod} {context.Request.ContentType} {body}");
        context.Response.Close(echo, willBlock: true);
    });

    /// <summary>
    /// SpinUntil calls the condition on the test's own thread, so the callbacks run there too.
    /// After 20 seconds it gives up and the assertion that follows fails.
    /// </summary>
    private void StepUntilAnswered() => SpinWait.SpinUntil(
        () =>
        {
            m_Stage.Step();
            return m_Answers.Count > 0;
        },
        TimeSpan.FromSeconds(20));
}
