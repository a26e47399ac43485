/*
 * Turns named text entries into settings and lines, and works these out into notes placed in time.
 * The constructor reads all the entries before it lays out the first section, because the settings
 * decide how long steps and bars are. Append then adds one section of the form after another, with
 * Seconds as the place where the next one starts. The Synthesiser reads the finished notes, along
 * with the level, room and variation.
 */
namespace Vurodi.Engine.Audio;

/// <summary>The recipe of an effect, a voice or a piece of music, in the notation of the sounds folder's README.</summary>
public sealed class Score
{
    public const string Folder = "sounds";

    private const string Chords = "chords";
    private const string OnlySection = "A";

    /// <summary>
    /// A name missing from this list is parsed as an instrument line, so a new setting must be
    /// added here too.
    /// </summary>
    private static readonly string[] SettingNames = ["level", "room", "step", "vary", "bar", "form"];

    private readonly Dictionary<string, string> settings = [];
    private readonly List<Line> lines = [];
    private readonly List<Note> notes = [];

    public Score(IEnumerable<(string Name, string Value)> entries)
    {
        foreach (var texts in entries.GroupBy(entry => entry.Name, entry => entry.Value))
        {
            // A repeated setting keeps its last value, while a repeated line grows: "1 5" and "8
            // 5" under one heading become the two bars "1 5 | 8 5".
            if (SettingNames.Contains(texts.Key)) settings[texts.Key] = texts.Last();
            else lines.Add(Line.Parse(texts.Key, string.Join(" | ", texts)));
        }
        foreach (var section in Recipe.Split(settings.GetValueOrDefault("form", OnlySection))) Append(section);
        // Music keeps the sum of its sections; an effect lasts until its latest note ends, and one
        // without notes throws here.
        if (!Loops) Seconds = notes.Max(note => note.End);
    }

    /// <summary>Every clip that has a recipe.</summary>
    public static IEnumerable<AudioClip> Clips =>
        from file in Assets.List(Folder, "*.txt")
        where file != Instrument.LibraryFile
        select new AudioClip(Path.ChangeExtension(file, null)[(Folder.Length + 1)..]);

    /// <summary>A score with a form is music: what rings on at its end is heard over its beginning.</summary>
    public bool Loops => settings.ContainsKey("form");

    public float Seconds { get; private set; }

    internal IReadOnlyList<Note> Notes => notes;

    /// <summary>
    /// In decibels: the Synthesiser raises 10 to a twentieth of this, so -20 gives a loudness of
    /// 0.1.
    /// </summary>
    internal float Level => Setting("level", -20);

    internal float Room => Setting("room", 0);

    internal float Variation => Setting("vary", 0);

    private float StepSeconds => Setting("step", 0.05f);

    private int BarSteps => (int)Setting("bar", 8);

    public static Score Load(AudioClip clip) => new(Assets.ReadEntries($"{Folder}/{clip.Name}.txt"));

    private float Setting(string name, float fallback) => settings.TryGetValue(name, out var text) ? float.Parse(text) : fallback;

    private void Append(string section)
    {
        var played = lines.Where(line => line.Sections.Length == 0 || line.Sections.Contains(section))
            .ToLookup(line => line.Name == Chords);
        var chords = played[true].SelectMany(line => line.Bars).SelectMany(bar => bar).Select(Chord.Parse).ToArray();
        if (Loops && chords.Length == 0) throw new FormatException($"Section {section} has no chords");

        // A chord lasts one bar. With 4 chords, 8 steps to the bar and 0.05 seconds to the step, a
        // section has 32 steps and takes 1.6 seconds; its step 17 falls on chords[2].
        var steps = chords.Length * BarSteps;
        foreach (var part in played[false].Select(PartOf))
        {
            notes.AddRange(part.Notes(Seconds, Loops ? steps : part.Length, StepSeconds, step => chords[step / BarSteps]));
        }
        // Moved on only after the parts are laid out, since they all start together at the old
        // value.
        Seconds += steps * StepSeconds;
    }

    private Part PartOf(Line line)
    {
        // Music must fill its bars exactly to stay in step with the chords; an effect may have
        // bars of any length.
        if (Loops && line.Bars.Find(bar => bar.Length != BarSteps) is { } uneven)
        {
            throw new FormatException($"The bar '{string.Join(' ', uneven)}' does not have {BarSteps} steps");
        }
        return new Part(new Instrument(line.Name, line.Changes), [.. line.Bars.SelectMany(bar => bar)]);
    }

    /// <summary>A line such as <c>A B harp pan=-0.3: 1 5 8 5</c>.</summary>
    private sealed record Line(string[] Sections, string Name, string[] Changes, List<string[]> Bars)
    {
        public static Line Parse(string heading, string text)
        {
            var words = Recipe.Split(heading);
            // The first word in lower case is the name. In "A B harp pan=-0.3" that is index 2,
            // which leaves two sections before it and one change after it. A heading without such
            // a word throws on the next line.
            var name = Array.FindIndex(words, word => char.IsLower(word[0]));
            return new Line(words[..name], words[name], words[(name + 1)..], [.. text.Split('|').Select(Recipe.Split)]);
        }
    }
}
