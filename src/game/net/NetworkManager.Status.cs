using System.Net.Http.Headers;
using System.Text.Json;

namespace GameFrameWork;

public sealed partial class NetworkManager
{
    const string StatusAddressFormat = "http://{0}:{1}/api/{2}";
    const int StatusAnswerLimit = 1 << 20;

    /// <summary>Whether the latest status request was answered, and readably.</summary>
    public static bool isStatSendSuccess;
    public static bool isStatSendWaiting;

    readonly float statTimeout;

    /// <summary>
    /// Asks the status server and ends when it has answered or failed. While another request is under way it ends at once,
    /// and the flags will tell of that one.
    /// </summary>
    public IEnumerator SendStatServer(WebRequestBase message)
    {
        if (isStatSendWaiting)
            yield break;

        isStatSendSuccess = false;
        isStatSendWaiting = true;
        // The manager's own routine, so that the flag drops even if the caller is destroyed meanwhile.
        yield return StartCoroutine(AskStatServer(message));
    }

    IEnumerator AskStatServer(WebRequestBase message)
    {
        using var cancellation = new CancellationTokenSource();
        var clockHold = new ClockHold();
        clockHold.Begin();
        var answer = Post(message, cancellation.Token);
        answer.ContinueWith(_ => clockHold.End(), TaskScheduler.Default);

        var deadline = Time.Elapsed + statTimeout;
        do yield return null;
        while (!answer.IsCompleted && Time.Elapsed < deadline);

        try
        {
            isStatSendSuccess = TakeStatAnswer(message, answer);
        }
        finally
        {
            isStatSendWaiting = false;
            cancellation.Cancel();
        }
    }

    async Task<string> Post(WebRequestBase message, CancellationToken cancellation)
    {
        var address = string.Format(StatusAddressFormat, settingStat.Host, settingStat.Port, message.api);
        // Direct, like the connection to the game server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.MaxResponseContentBufferSize = StatusAnswerLimit;
        using var body = new ByteArrayContent(message.post);
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");

        using var response = await http.PostAsync(address, body, cancellation).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }

    static bool TakeStatAnswer(WebRequestBase message, Task<string> answer)
    {
        if (!answer.IsCompletedSuccessfully)
        {
            Log.Warning($"WebRequest failed: {answer.Exception?.InnerException?.Message ?? "no answer in time"}");
            return false;
        }

        Log.Warning($"WebRequest Response:{answer.Result}");
        try
        {
            message.Response(answer.Result);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning($"WebRequest failed: {exception.Message}");
            return false;
        }
    }
}
