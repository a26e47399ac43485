using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vurodi.Desktop.Tests;

/// <summary>The build step that ./run and ./dev share, with a stand-in for dotnet that makes the program at once.</summary>
[SupportedOSPlatform("linux")]
public sealed class BuildStepTests : FolderTest
{
    [BashFact]
    public void It_says_on_the_terminal_that_it_builds_and_only_when_it_does()
    {
        var program = PathOf("bin/Release/Vurodi.dll");
        Directory.CreateDirectory(PathOf("dotnet/sdk"));
        File.WriteAllText(PathOf("dotnet/dotnet"), $"#!/bin/sh\nmkdir -p '{PathOf("bin/Release")}' && echo built > '{program}'\n");
        File.SetUnixFileMode(PathOf("dotnet/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var first = Build(program);
        var again = Build(program);

        Assert.Equal((0, "Building Vurodi.Desktop.\n"), first);
        Assert.Equal((0, ""), again);
    }

    private (int Code, string Errors) Build(string program)
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "tools/setup.sh"))) root = Path.GetDirectoryName(root.TrimEnd('/'))!;

        var step = $"source tools/setup.sh && build_if_changed src/Vurodi.Desktop Release '{program}' docs";
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", step])
        {
            WorkingDirectory = root,
            Environment = { ["PATH"] = $"{PathOf("dotnet")}:{Environment.GetEnvironmentVariable("PATH")}" },
            RedirectStandardError = true,
        })!;
        var errors = shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        return (shell.ExitCode, errors);
    }

    private sealed class BashFactAttribute : FactAttribute
    {
        public BashFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The scripts run on Linux";
    }
}
