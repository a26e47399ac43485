/*
 * Stands in for a web identity service on a loopback server: For points a TableSettings at it,
 * Calls logs each operation with its body, and Refuses turns later answers into a 400.
 */
using System.Collections.Concurrent;

namespace Vurodi.Services.Tests;

/// <summary>Hands out guest credentials, so that no test depends on those of the machine.</summary>
internal sealed class IdentityPool : IDisposable
{
    private readonly LoopbackServer server;

    public IdentityPool() => server = new LoopbackServer(request =>
    {
        // The operation is what follows the dot in the header; it is logged before the refusal
        // check, so refused calls count too.
        var operation = request.Headers["X-Amz-Target"]!.Split('.')[1];
        Calls.Enqueue($"{operation} {new StreamReader(request.InputStream).ReadToEnd()}");
        if (Refuses) return (400, """{"__type":"NotAuthorizedException"}""");
        if (operation == "GetId") return (200, """{"IdentityId":"guest-1"}""");

        var expiry = DateTimeOffset.UtcNow.AddHours(1).ToUnixTimeSeconds();
        return (200, $$$"""
            {"Credentials":{"AccessKeyId":"GUEST","SecretKey":"secret","SessionToken":"token","Expiration":{{{expiry}}}.5}}
            """);
    });

    public ConcurrentQueue<string> Calls { get; } = new();

    public bool Refuses { get; set; }

    public TableSettings For(string endpoint) =>
        new() { Hosted = true, Endpoint = endpoint, IdentityPoolId = "pool-1", IdentityEndpoint = server.Url };

    public void Dispose() => server.Dispose();
}
