using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vurodi.Rig;

/// <summary>A web server on a free port of this computer. A request that is answered with null is left hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Func<HttpListenerRequest, (int Status, string Body)?> answer)
    {
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Url { get; } = FreeUrl();

    /// <summary>An address at which nothing listens.</summary>
    public static string FreeUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, port: 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public void Dispose() => listener.Abort();

    private async Task Serve(Func<HttpListenerRequest, (int Status, string Body)?> answer)
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            if (answer(exchange.Request) is not var (status, body)) continue;

            exchange.Response.StatusCode = status;
            exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
