using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Vurodi.Services.Tests;

/// <summary>A real DynamoDB server on loopback, with the game's tables and nothing in them.</summary>
internal sealed class Dynalite : IDisposable
{
    // It ends with its input, so it cannot outlive a test run that is killed.
    private const string Script = """
        const server = require('dynalite')({ createTableMs: 0 });
        server.listen(0, '127.0.0.1', () => console.log(server.address().port));
        process.stdin.on('end', () => process.exit()).resume();
        """;

    private readonly IdentityPool pool = new();
    private readonly Process server;

    public Dynalite()
    {
        var project = typeof(Dynalite).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "ProjectFolder");
        server = Process.Start(new ProcessStartInfo("node", ["-e", Script])
        {
            WorkingDirectory = project.Value,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var port = server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("dynalite did not start; ./test installs it");
        Settings = pool.For($"http://127.0.0.1:{port}");
        Task.Run(() => DynamoSetup.CreateTables(Settings)).Wait();
    }

    /// <summary>Why the hosted tests are skipped, if they are. In CI they never are.</summary>
    public static string? Excuse { get; } = HasNode() || Environment.GetEnvironmentVariable("CI") is { Length: > 0 }
        ? null
        : "Node.js, which runs the DynamoDB server, is not installed";

    public TableSettings Settings { get; }

    public void Dispose()
    {
        server.StandardInput.Close();
        server.Dispose();
        pool.Dispose();
    }

    private static bool HasNode() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "node.exe" : "node")));
}

internal sealed class HostedFactAttribute : FactAttribute
{
    public HostedFactAttribute() => Skip = Dynalite.Excuse;
}

/// <summary>The case of a theory that runs on the hosted tables.</summary>
internal sealed class HostedDataAttribute : DataAttribute
{
    public HostedDataAttribute() => Skip = Dynalite.Excuse;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Backend.DynamoDb]];
}

public enum Backend { Sqlite, DynamoDb }
