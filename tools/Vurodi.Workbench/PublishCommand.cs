/*
 * Runs dotnet publish on the desktop project for one platform and returns its exit code as the
 * command's own, so a failed build fails the command.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vurodi.Workbench;

/// <summary>Makes the game into one program that a player can copy and start.</summary>
internal static class PublishCommand
{
    public static Command Create()
    {
        var platform = new Argument<string>("rid").AcceptOnlyFromAmong("linux-x64", "win-x64", "osx-arm64");

        var command = new Command("publish", "Makes one self-contained program in out/publish/RID.") { platform };
        command.SetAction(given => Publish(given.GetRequiredValue(platform)));
        return command;
    }

    private static int Publish(string platform)
    {
        // Project and output paths are relative, so the command has to be started from the folder
        // that holds src.
        using var build = Process.Start("dotnet",
            ["publish", "src/Vurodi.Desktop", "--runtime", platform, "--output", $"out/publish/{platform}"]);
        build.WaitForExit();
        return build.ExitCode;
    }
}
