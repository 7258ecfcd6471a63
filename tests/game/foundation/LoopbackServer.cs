using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hearthline.Game.Tests;

/// <summary>A real HTTP server on a free port of this machine.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    // A proxy named by the environment would be asked even for this machine.
    static LoopbackServer() => HttpClient.DefaultProxy = new WebProxy();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}/";
        }
        _listener.Prefixes.Add(Url);
        _listener.Start();
    }

    public string Url { get; }

    /// <summary>Waits for the next request, answers it, and tells what was asked.</summary>
    public Request Answer(string reply, int status = 200)
    {
        var context = _listener.GetContextAsync().WaitAsync(GameProcess.Patience).Result;
        var body = new MemoryStream();
        context.Request.InputStream.CopyTo(body);
        var request = new Request(
            $"{context.Request.HttpMethod} {context.Request.RawUrl}",
            context.Request.ContentType,
            body.ToArray()
        );
        context.Response.StatusCode = status;
        context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        return request;
    }

    public void Dispose() => _listener.Close();

    public sealed record Request(string Line, string? ContentType, byte[] Body);
}
