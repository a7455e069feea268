using System.Threading;

namespace Engine;

/// <summary>One HTTP exchange that runs in the background and is polled from frame to frame.</summary>
public sealed class WebRequest : IDisposable
{
    private const int MaxResponseBytes = 4 << 20;

    private static readonly Lazy<HttpClient> Following = new(() => NewClient(allowRedirects: true));
    private static readonly Lazy<HttpClient> AsItComes = new(() => NewClient(allowRedirects: false));

    private readonly CancellationTokenSource _cancellation;
    private readonly Task<Response> _exchange;

    private WebRequest(HttpMethod method, string address, float timeoutSeconds, bool followRedirects)
    {
        _cancellation = new(TimeSpan.FromSeconds(timeoutSeconds));
        var (token, client) = (_cancellation.Token, followRedirects ? Following : AsItComes);
        _exchange = Task.Run(() => Send(client.Value, method, address, token));
    }

    public bool IsDone => _exchange.IsCompleted;

    /// <summary>The HTTP status; 0 while waiting, and when no answer came.</summary>
    public int Status => Answer.Status;

    public bool Succeeded => Status is >= 200 and <= 299;

    public string Text => Answer.Text ?? "";

    private Response Answer => _exchange.IsCompletedSuccessfully ? _exchange.Result : default;

    public static WebRequest Get(string address, float timeoutSeconds) =>
        new(HttpMethod.Get, address, timeoutSeconds, followRedirects: true);

    /// <param name="followRedirects">
    /// False takes a redirect as the answer, for a caller that must know who answered rather than what.
    /// </param>
    public static WebRequest Head(string address, float timeoutSeconds, bool followRedirects = true) =>
        new(HttpMethod.Head, address, timeoutSeconds, followRedirects);

    /// <summary>Abandons the exchange if it is still under way.</summary>
    public void Dispose()
    {
        if (!_cancellation.IsCancellationRequested)
            _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private static HttpClient NewClient(bool allowRedirects) =>
        new(new HttpClientHandler { AllowAutoRedirect = allowRedirects })
        {
            MaxResponseContentBufferSize = MaxResponseBytes,
        };

    private static async Task<Response> Send(
        HttpClient client,
        HttpMethod method,
        string address,
        CancellationToken token
    )
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return default;
        try
        {
            using var request = new HttpRequestMessage(method, uri);
            using var response = await client.SendAsync(request, token);
            return new((int)response.StatusCode, await response.Content.ReadAsStringAsync(token));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return default;
        }
    }

    private readonly record struct Response(int Status, string? Text);
}
