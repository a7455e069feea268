using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

/// <summary>A web server on this machine that gives each path the answer a test has set for it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (int Status, string Body, string? Location)> _answers = [];

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The method and path of each request so far, as in "GET /rates".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The address of a path. Until it is given an answer, a request for it hangs.</summary>
    public string this[string path] => $"http://{_listener.LocalEndpoint}{path}";

    public string Answer(string path, int status, string body = "")
    {
        _answers[path] = (status, body, null);
        return this[path];
    }

    /// <summary>Sends the requests for a path on to another address, with a 302.</summary>
    public string Redirect(string path, string target)
    {
        _answers[path] = (302, "", target);
        return this[path];
    }

    /// <summary>Steps frames while the network does its work, which takes real time rather than the stage's.</summary>
    public static void Await(Stage stage, Func<bool> condition, float secondsEach = 0)
    {
        const int MaxFrames = 20_000;
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MaxFrames)
                throw new TimeoutException("The network did not answer.");
            Task.Delay(1).Wait();
            stage.Step(secondsEach: secondsEach);
        }
    }

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        // Disposing the listener ends the loop with an exception that nobody needs to see.
        while (true)
            _ = Respond(await _listener.AcceptTcpClientAsync());
    }

    private async Task Respond(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(connection.GetStream());
        var request = (await reader.ReadLineAsync() ?? "").Split(' ');
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        var hasAnswer = _answers.TryGetValue(request[1], out var answer);
        Requests.Enqueue($"{request[0]} {request[1]}");

        if (!hasAnswer)
        {
            await reader.ReadToEndAsync();
            return;
        }
        var location = answer.Location is { } target ? $"Location: {target}\r\n" : "";
        var head =
            $"HTTP/1.1 {answer.Status} -\r\nConnection: close\r\n{location}Content-Length: {Encoding.UTF8.GetByteCount(answer.Body)}\r\n\r\n";
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + answer.Body));
    }
}
