/*
 * Checks number formatting, letter-unit arithmetic, small helpers, the time lookup and the object
 * pool against fixed answers. The time lookup replies through a callback, so those tests collect
 * the answers in a list and advance frames until one has arrived. The HTTP cases talk to a
 * one-shot server on the loopback address, run by Serve on another task.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vurodi.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Digits are cut, not rounded: 123.456 at the tenth step of a thousand reads 123.4 K. The
    /// letters go up by thousands from A, while the Korean form counts in 만, ten thousands, so
    /// 12345678 becomes 1,234 만. A number beyond the units of XXLUnit2 gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("0", "0 A", "0", "0")]
    [InlineData("1234", "1.2 B", "1.2 K", "1,234")]
    [InlineData("12345", "12.3 B", "12.3 K", "1.2 만")]
    [InlineData("12345678", "12.3 C", "12.3 M", "1,234 만")]
    [InlineData("123456789012345678901234567890123", "123.4 K", "", "")]
    public void Big_numbers_are_cut_to_a_few_digits_and_a_unit(string digits, string letters, string english, string korean)
    {
        using var game = new GameRig();
        var number = BigInteger.Parse(digits);
        Assert.Equal((letters, english), (XXLUnit.NumberToXXL(number), XXLUnit2.NumberToXXL(number)));
        // The same call must answer differently once the language changes, so the unit names
        // cannot be fixed at first use.
        Device.Language = Language.Korean;
        Assert.Equal(korean, XXLUnit2.NumberToXXL(number));
    }

    /// <summary>
    /// B is a thousand and C a million, so 1.0 C less 600 B is 0.4 C: the result keeps the larger
    /// unit and does not turn into 400 B. An amount too small for the one decimal vanishes, as 9.9
    /// B does beside 1.2 E.
    /// </summary>
    [Theory]
    [InlineData("12.5 B", "2.5 B", "15.0 B", "10.0 B")]
    [InlineData("1.0 C", "600 B", "1.6 C", "0.4 C")]
    [InlineData("1.2 B", "1.5 C", "1.5 C", "Not Affordable")]
    [InlineData("1.2 E", "9.9 B", "1.2 E", "1.2 E")]
    public void Letter_forms_add_and_subtract(string a, string b, string sum, string difference)
    {
        Assert.Equal((sum, difference), (XXLUnit.XXLAdd(a, b), XXLUnit.XXLSub(a, b)));
        Assert.Equal(difference != "Not Affordable", XXLUnit.IsAffordable(a, b));
    }

    [Fact]
    public void The_small_utilities_give_known_answers()
    {
        using var game = new GameRig();
        Assert.Equal(1_500_000, XXLUnit.XXLToNumber("1.5 C"));
        Assert.Throws<ArgumentException>(() => XXLUnit.XXLToNumber("1.5 Z"));
        Assert.Throws<ArgumentException>(() => XXLUnit.XXLAdd("1.5 Z", "1.5 Z"));
        Assert.Equal(["1,234,567", "123", "-123,456"], new[] { "1234567", "123", "-123456" }.Select(KvUtil.PutThousandDelimeter));
        // The order runs from digits to small letters to capitals: 9 gives a, z gives A, Z gives
        // ~, and a character outside it gives a question mark.
        Assert.Equal("aA~??", string.Concat("9zZ+ ".Select(KvUtil.NextLv)));
        // The week runs from Sunday to Saturday, and the answer depends on the date at which the
        // rig sets its clock.
        Assert.Equal("2027-03-07,2027-03-13", KvUtil.GetThisWeekRange());
        // Hue 1 is red, -0.1 wraps round to 0.9, and 2 is out of range and gives black.
        Assert.Equal(
            [0xffff0000, 0xffff0099, 0xff000000],
            new[] { 1, -0.1f, 2 }.Select(hue => (uint)ColorUtil.HSVToRGB(hue, 1, 1).ToSkia()));
    }

    [Theory]
    [InlineData("200 OK", "2027-01-02T03:04:05+09:00", "2027-01-01 18:04:05")]
    [InlineData("503 Unavailable", "2027-01-02T03:04:05Z", null)]
    [InlineData("200 OK", "<html>not a date", null)]
    public void The_time_server_answers_once_with_a_date_or_an_error(string status, string body, string? utc)
    {
        using var game = new GameRig();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Content-Length counts characters, which equals the bytes sent because these bodies are
        // plain ASCII.
        _ = Task.Run(() => Serve(server, $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        GameSettings.Current = new GameSettings { TimeServer = $"http://{server.LocalEndpoint}/" };
        var answers = new List<(bool, bool, DateTime)>();

        Singleton<UTime>.Instance.GetUtcTimeAsync((success, error, time) => answers.Add((success, error is null, time)));
        game.Run(1);

        // The offset is taken off, so 03:04:05 at +09:00 is 18:04:05 on the day before. A bad
        // status and an unreadable body both give an error with DateTime.MinValue, and
        // Assert.Single rejects a second callback.
        Assert.Equal(utc is null ? (false, false, DateTime.MinValue) : (true, true, DateTime.Parse(utc)), Assert.Single(answers));
    }

    [Fact]
    public void Without_a_time_server_the_computers_clock_answers_a_frame_later()
    {
        using var game = new GameRig();
        var answers = new List<(bool, DateTime)>();

        Singleton<UTime>.Instance.GetUtcTimeAsync((success, _, time) => answers.Add((success, time)));
        // The callback must not run inside the call itself; callers can rely on it coming with the
        // next frame.
        Assert.Empty(answers);
        game.Step();

        Assert.Equal((true, Clock.UtcNow), Assert.Single(answers));
    }

    [Fact]
    public void A_pool_hands_out_its_newest_free_copy_and_ends_with_its_scene()
    {
        using var game = GameRig.Playing();
        var template = new Template("Spark", () => new Node());
        var copies = Kit.Many(3, () => GameObjectUtil.Instantiate(template, Vector2.Zero));
        // Copies are freed in the order 0, 1, 2 and reused from the end, so 2 comes out first and
        // then 1.
        Array.ForEach(copies, GameObjectUtil.Destroy);
        Assert.Equal([copies[2], copies[1]], Kit.Many(2, () => GameObjectUtil.Instantiate(template, Vector2.One)));

        // The restart ends the scene that owned the pooled copies, so a copy left over from it
        // would fail the IsLive check.
        game.Restart();
        var fresh = GameObjectUtil.Instantiate(template, Vector2.Zero);
        Assert.Equal((true, "SparkMyObjectPool"), (fresh.IsLive, fresh.Parent!.Name));
    }

    private static void Serve(TcpListener server, string response)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, or to the end of the
        // stream, before answering.
        while (reader.ReadLine() is { Length: > 0 })
        {
        }
        client.GetStream().Write(Encoding.ASCII.GetBytes(response));
    }
}
