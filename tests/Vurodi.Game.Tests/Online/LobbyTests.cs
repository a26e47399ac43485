/*
 * Checks when the lobby opens its update panel, by letting GET_VER ask a loopback server that
 * answers with a chosen status and text.
 */
namespace Vurodi.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.2.10 is newer than 1.2.9, and a missing part counts as zero,
    /// so 1.2 equals 1.2.0. A reply without a version, or with status 500, leaves the panel closed.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", 200, "1.3.0:abc", true)]
    [InlineData("1.2.9", 200, ":1.2.10\n", true)]
    [InlineData("1.3.0", 200, "1.2.10", false)]
    [InlineData("1.2", 200, "1.2.0", false)]
    [InlineData("1.2.9", 200, "soon", false)]
    [InlineData("1.2.9", 200, "", false)]
    [InlineData("1.2.9", 500, "9.9.9", false)]
    public void Only_a_newer_version_opens_the_update_panel(string running, int status, string reply, bool opens)
    {
        using var server = new LoopbackServer(_ => (status, reply));
        using var game = GameRig.Playing();
        var panel = new Panel().Hidden();
        var lobby = Stage.Root.Add(new Node()).AddComponent(new SceneLobbyUI(game.State, panel) { AppVersion = running });
        var request = lobby.GET_VER(server.Url);
        game.Run(seconds: 0.1);

        Assert.Equal((true, opens), (request.IsDone, panel.ActiveSelf));
    }
}
