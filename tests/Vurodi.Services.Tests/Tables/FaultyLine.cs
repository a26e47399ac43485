using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vurodi.Services.Tests;

/// <summary>
/// A line on loopback between the game and a server. Every call reaches the server whole; the answers of one kind of call
/// can be lost, as when a connection drops after the server has done its work, or held until the line is taken down.
/// </summary>
internal sealed class FaultyLine : IDisposable
{
    private const string Target = "X-Amz-Target:";

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource down = new();
    private readonly ConcurrentDictionary<string, int> losses = new();
    private readonly ConcurrentDictionary<string, int> holds = new();
    private readonly ConcurrentQueue<string> calls = new();
    private readonly IPEndPoint server;

    public FaultyLine(string serverUrl)
    {
        var address = new Uri(serverUrl);
        server = new IPEndPoint(IPAddress.Parse(address.Host), address.Port);
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>The operations of the calls that reached the server, such as "DeleteItem", in order.</summary>
    public IReadOnlyList<string> Calls => [.. calls];

    /// <summary>Ends as soon as the server has answered a call whose answer is held.</summary>
    public TaskCompletionSource Holding { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Drops the connection in place of the next answers to an operation.</summary>
    public void Loses(string operation, int answers = 1) => losses[operation] = answers;

    /// <summary>Keeps the next answer to an operation until the line is taken down.</summary>
    public void Holds(string operation) => holds[operation] = 1;

    public void Dispose()
    {
        down.Cancel();
        listener.Stop();
    }

    private async Task Accept()
    {
        while (!down.IsCancellationRequested)
        {
            TcpClient game;
            try
            {
                game = await listener.AcceptTcpClientAsync(down.Token);
            }
            catch (Exception) when (down.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Carry(game));
        }
    }

    /// <summary>Carries the calls of one connection, one at a time, as HTTP/1.1 sends them.</summary>
    private async Task Carry(TcpClient game)
    {
        using var connection = game;
        using var upstream = new TcpClient();
        try
        {
            await upstream.ConnectAsync(server, down.Token);
            var (fromGame, toServer) = (connection.GetStream(), upstream.GetStream());
            while (await Message(fromGame) is { } call)
            {
                var operation = Operation(call);
                calls.Enqueue(operation);
                await toServer.WriteAsync(call, down.Token);
                if (await Message(toServer) is not { } answer || Take(losses, operation)) return;

                if (Take(holds, operation))
                {
                    Holding.TrySetResult();
                    await Task.Delay(Timeout.Infinite, down.Token);
                }
                await fromGame.WriteAsync(answer, down.Token);
            }
        }
        catch (Exception) when (down.IsCancellationRequested)
        {
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Counts one answer off those that an operation still has to lose or hold, if it has any.</summary>
    private static bool Take(ConcurrentDictionary<string, int> answers, string operation)
    {
        while (answers.TryGetValue(operation, out var left) && left > 0)
        {
            if (answers.TryUpdate(operation, left - 1, left)) return true;
        }
        return false;
    }

    private static string Operation(byte[] call)
    {
        var head = Encoding.ASCII.GetString(call);
        var start = head.IndexOf(Target, StringComparison.OrdinalIgnoreCase);
        if (start < 0) return "";

        var line = head[(start + Target.Length)..head.IndexOf('\r', start)].Trim();
        return line[(line.LastIndexOf('.') + 1)..];
    }

    /// <summary>One whole request or answer, its head and then as much body as it says it has; null at the end of the stream.</summary>
    private async Task<byte[]?> Message(NetworkStream stream)
    {
        var message = new List<byte>();
        var one = new byte[1];
        while (!EndsHead(message))
        {
            if (await stream.ReadAsync(one, down.Token) == 0) return null;
            message.Add(one[0]);
        }

        var body = new byte[BodyLength(Encoding.ASCII.GetString([.. message]))];
        await stream.ReadExactlyAsync(body, down.Token);
        return [.. message, .. body];
    }

    private static bool EndsHead(List<byte> message) =>
        message.Count >= 4 && message[^4] == '\r' && message[^3] == '\n' && message[^2] == '\r' && message[^1] == '\n';

    private static int BodyLength(string head) =>
        head.Split("\r\n").Select(line => line.Split(':', 2))
            .Where(field => field.Length == 2 && field[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(field => int.Parse(field[1].Trim()))
            .FirstOrDefault();
}
