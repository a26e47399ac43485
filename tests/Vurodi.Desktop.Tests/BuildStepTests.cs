/*
 * Checks that the shared build step builds when it must and stays silent otherwise. The test lays
 * out a small project in its own folder, with a copy of the repository's tools/setup.sh and a fake
 * dotnet. Build then runs the step in bash three times: with no program yet, with nothing changed,
 * and with a new source file. Exit code and error output are compared each time.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vurodi.Desktop.Tests;

/// <summary>
/// The build step that ./run and ./dev share, on a project of its own, with a stand-in for dotnet that makes the program at
/// once and, as a real build does, its intermediate folder inside the project.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class BuildStepTests : FolderTest
{
    [BashFact]
    public void It_says_on_the_terminal_that_it_builds_and_only_when_it_does()
    {
        var program = PathOf("src/Vurodi.Desktop/bin/Release/Vurodi.dll");
        Directory.CreateDirectory(PathOf("dotnet/sdk"));
        Directory.CreateDirectory(PathOf("tools"));
        Directory.CreateDirectory(PathOf("src/Vurodi.Desktop"));
        // Written before the first build, these are older than the program it makes and should
        // give the second no cause to build.
        foreach (var file in (string[])["src/Vurodi.Desktop/Program.cs", "Directory.Build.props", "Directory.Build.targets",
            "Directory.Packages.props", ".editorconfig"])
        {
            File.WriteAllText(PathOf(file), "");
        }
        File.Copy(Path.Combine(Root(), "tools/setup.sh"), PathOf("tools/setup.sh"));
        // Making the obj folder also changes the time of the project folder around it, and the
        // second build must stay silent all the same.
        File.WriteAllText(PathOf("dotnet/dotnet"),
            $"#!/bin/sh\nmkdir -p '{PathOf("src/Vurodi.Desktop/obj")}' '{Path.GetDirectoryName(program)}' && echo built > '{program}'\n");
        // Without the right to execute it, the shell would pass it over and go on to a real dotnet
        // further along the PATH.
        File.SetUnixFileMode(PathOf("dotnet/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var first = Build(program);
        var again = Build(program);
        File.WriteAllText(PathOf("src/Vurodi.Desktop/Changed.cs"), "");
        var changed = Build(program);

        Assert.Equal((0, "Building Vurodi.Desktop.\n"), first);
        Assert.Equal((0, ""), again);
        Assert.Equal((0, "Building Vurodi.Desktop.\n"), changed);
    }

    private (int Code, string Errors) Build(string program)
    {
        var step = $"source tools/setup.sh && build_if_changed src/Vurodi.Desktop Release '{program}' src";
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", step])
        {
            WorkingDirectory = Folder,
            Environment = { ["PATH"] = $"{PathOf("dotnet")}:{Environment.GetEnvironmentVariable("PATH")}" },
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting, because a child that fills the pipe would block and
        // never exit.
        var errors = shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        return (shell.ExitCode, errors);
    }

    private static string Root()
    {
        // Climbs from the test's output folder to the repository. The slash is trimmed because
        // GetDirectoryName would otherwise just remove it and stay in the same folder.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "tools/setup.sh"))) root = Path.GetDirectoryName(root.TrimEnd('/'))!;
        return root;
    }

    private sealed class BashFactAttribute : FactAttribute
    {
        public BashFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The scripts run on Linux";
    }
}
