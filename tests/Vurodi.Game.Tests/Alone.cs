using System.Diagnostics;
using System.Reflection;

namespace Vurodi.Game.Tests;

/// <summary>
/// The tests as a program, for what a test must watch in a process that nothing else has touched. The test runner loads
/// them without calling <see cref="Main"/>.
/// </summary>
public static class Alone
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static int Main(string[] args)
    {
        if (args is not [var type, var method]) return 0;

        var script = Type.GetType(type, throwOnError: true)!.GetMethod(method, BindingFlags.Public | BindingFlags.Static)!;
        foreach (var line in (IEnumerable<string>)script.Invoke(null, null)!) Console.WriteLine(line);
        return 0;
    }

    /// <summary>Runs a public static method of the tests in a new process, and gives the lines that it yielded.</summary>
    public static string[] Run(Func<IEnumerable<string>> script)
    {
        var (type, method) = (script.Method.DeclaringType!.FullName!, script.Method.Name);
        var start = new ProcessStartInfo("dotnet", [typeof(Alone).Assembly.Location, type, method])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{method} ended with {process.ExitCode}: {errors.Result}");
        return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
