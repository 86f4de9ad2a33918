/*
 * Runs an HttpListener on a free loopback port so that client code can be tested over real HTTP.
 * Serve loops on a pool thread, queues each request with its whole body and then answers with
 * Status and Reply. Tests set those beforehand and collect requests in order of arrival with Take,
 * which waits up to 20 seconds.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumblewick.Tests;

/// <summary>A real HTTP server on this machine, which keeps what it receives and gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly BlockingCollection<Request> received = [];

    public LoopbackServer()
    {
        var root = UnusedAddress();
        Address = root + "v";
        listener.Prefixes.Add(root);
        listener.Start();
        Task.Run(Serve);
    }

    /// <summary>The game API's base address on this server.</summary>
    public string Address { get; }

    public int Status { get; set; } = 200;
    public string Reply { get; set; } = "";
    /// <summary>
    /// When true, requests are still queued but get no answer, so the client is left waiting.
    /// </summary>
    public bool IsSilent { get; set; }
    public int Waiting => received.Count;

    /// <summary>The address of a port that nothing listens on.</summary>
    public static string UnusedAddress()
    {
        // Port 0 lets the system choose a free port, which is released again when the probe is
        // disposed on return.
        using var probe = new TcpListener(IPAddress.Loopback, port: 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public Request Take() =>
        received.TryTake(out var request, TimeSpan.FromSeconds(20)) ? request : throw new TimeoutException("No request came.");

    /// <summary>
    /// Closing also makes the pending GetContextAsync fail, which ends Serve.
    /// </summary>
    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            using var body = new StreamReader(request.InputStream);
            received.Add(new($"{request.HttpMethod} {request.RawUrl}", request.ContentType, await body.ReadToEndAsync()));
            if (IsSilent)
                continue;
            context.Response.StatusCode = Status;
            context.Response.Close(Encoding.UTF8.GetBytes(Reply), willBlock: true);
        }
    }

    public sealed record Request(string Line, string? ContentType, string Body);
}
