namespace Vurodi.Game;

/// <summary>One line of a leaderboard. What it shows was written by other people, and is never taken on trust.</summary>
public abstract class RankRow : Widget
{
    public const float RowWidth = 960;
    public const float RowHeight = 104;

    private const int LongestNameShown = 24;
    private const char NoBreakSpace = '\u00a0';

    private static readonly string[] ClassColors = ["ff91a8", "7ec8ff", "f9b673"];
    private static readonly string[] Signs = ["none"];

    // Marks that turn the order of what follows, which would let a name run over its neighbours' text.
    private static readonly char[] DirectionMarks =
        ['\u061c', '\u200e', '\u200f', '\u202a', '\u202b', '\u202c', '\u202d', '\u202e', '\u2066', '\u2067', '\u2068', '\u2069'];

    public readonly Sprite sprRankIdxBack = new();
    public readonly Sprite sprCharFace = new();
    public readonly Sprite sprRankSign = new();
    public readonly Sprite sprRankCountry = new();
    public readonly Label lblRankIdx;
    public readonly Label lblRankNickname = Text(Styles.Value);
    public readonly Label lblRankScore = Text(Styles.Value with { Size = 34, Color = Palette.Gold, LineSpacing = 1.05f });

    protected RankRow(string frame = "card", Label? place = null)
    {
        lblRankIdx = (place ?? Text(Styles.Value)).Styled(Styles.Value with { Size = 36, Color = Palette.Muted });
        this.Sized(RowWidth, RowHeight).With(
            Frame(frame, RowWidth, RowHeight),
            sprRankIdxBack.Sized(84).At(-396, 0),
            lblRankIdx.Sized(136, 60).At(-396, 0),
            Well(88, 88).At(-276, 0).With(sprCharFace.Sized(82), sprRankSign.Sized(36).At(32, -28)),
            lblRankNickname.Left().Sized(410, 84).Wrapped().At(-14, 0),
            sprRankCountry.Sized(56, 40).At(222, 0),
            lblRankScore.Right().Sized(196, 88).At(358, 0));
    }

    public static string PlaceText(int place) => Lang.Pick($"{place}위", $"{place}");

    /// <summary>
    /// The board keeps the floor counted from 0, as every peer writes it; the header counts from 1. The count goes past
    /// the largest floor a row can hold rather than wrap.
    /// </summary>
    public static string FloorText(long floor) => Lang.Pick($"{(BigInteger)floor + 1}층", $"#{(BigInteger)floor + 1}");

    public static string PowerText(long power) => $"{power:N0}";

    public static string WorldBossText(long score) =>
        $"[ffff00]{Lang.Pick("단계", "Tier")} [00ff00]{score / Balance.ScorePerTier}\n[ff3535]{score % Balance.ScorePerTier:N0}";

    /// <summary>The face and colour are one hero's, the class name may be another's. An unknown hero changes nothing.</summary>
    protected void ShowHero(int heroIdx, int classIdx, string nickname)
    {
        if (heroIdx is < 0 or >= Hero.Count || classIdx is < 0 or >= Hero.Count) return;

        var shown = Printable(nickname);
        var name = ColorTags.Escape(shown[..Math.Min(shown.Length, LongestNameShown)]);
        sprCharFace.SpriteName = ScenePlayUI.ProfileFaces[heroIdx];
        lblRankNickname.Text = $"{name} [{ClassColors[heroIdx]}][{Balance.HERO_NAME(classIdx).Replace(' ', NoBreakSpace)}]";
    }

    protected void ShowCountry(string? country)
    {
        var code = country?.ToUpperInvariant() ?? "";
        var isFlag = code.Length == 2 && code.All(char.IsAsciiLetter) && Atlas.Names.Contains(code);
        sprRankCountry.SpriteName = isFlag ? code : "";
    }

    protected void Fill(int place, string charIdx, string nickname, string score, string country, string sign = "")
    {
        var isCrowned = place is >= 1 and <= 3;
        if (isCrowned) sprRankIdxBack.SpriteName = $"rank{place}_crown";
        if (int.TryParse(charIdx, out var heroIdx)) ShowHero(heroIdx, heroIdx, nickname);
        ShowCountry(country);
        sprRankSign.SpriteName = Signs.Contains(sign) ? sign : "";
        lblRankIdx.Text = isCrowned ? "" : PlaceText(place);
        ShowScore(score);
    }

    protected void ShowScore(string score) => lblRankScore.ShowFitted(score);

    /// <summary>Another player's name on one line, without the characters that are not drawn or that turn the text.</summary>
    private static string Printable(string name) =>
        string.Concat(name.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter) && !DirectionMarks.Contains(letter)));
}

/// <summary>A row of the best floors.</summary>
public sealed class TQRankI_Item : RankRow
{
    public void SetItemDetails(int place, string charIdx, long floor, string nickname, string sign, string country) =>
        Fill(place, charIdx, nickname, FloorText(floor), country, sign);
}

/// <summary>A row of the best battle powers.</summary>
public sealed class TQRankII_Item : RankRow
{
    public void SetItemDetails(int place, string charIdx, string nickname, long power, string country) =>
        Fill(place, charIdx, nickname, PowerText(power), country);
}

/// <summary>A row of the best world-boss scores.</summary>
public sealed class TQRankIII_Item : RankRow
{
    public void SetItemDetails(int place, string charIdx, string nickname, long score, string country) =>
        Fill(place, charIdx, nickname, WorldBossText(score), country);
}

/// <summary>The player's own row, under a list.</summary>
public sealed class OwnRankRow(Label unranked) : RankRow("card_lit", unranked)
{
    public void SetItemDetails(int place, KvoCommon state, int classIdx, string score)
    {
        ShowHero(state.CURRENT_CHAR_IDX, classIdx, state.CHAR_NAME);
        ShowCountry(Params.playerCountryCode);
        lblRankIdx.Text = place > 0 ? PlaceText(place) : Lang.Pick("언랭크", "Unranked");
        ShowScore(score);
    }
}
