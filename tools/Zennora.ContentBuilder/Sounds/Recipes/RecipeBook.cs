/*
 * Reads the lines of one sound file, in order, into clips ready to be rendered. The constructor
 * sorts each line by its start: "|" goes on with the last pattern, an indented line adds to the
 * last clip, and anything else is a heading. Voices and phrases are looked up during the reading,
 * so they must be defined above the line that uses them. The first bad line throws and ends the
 * reading.
 */
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>A ".sound" file: its voices, phrases and clips. The language is in docs/content.md.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, Settings> _voices;
    private readonly Dictionary<string, Pattern> _phrases;
    private string? _folder;
    private Pattern? _lastPattern;

    /// <param name="shared">The book whose voices and phrases this one starts with.</param>
    public RecipeBook(SourceFile? file, RecipeBook? shared)
    {
        // Copies the dictionary, so a book can redefine a shared name without changing it for
        // other books.
        _voices = new(shared?._voices ?? []);
        _phrases = new(shared?._phrases ?? []);
        foreach (var line in file?.Lines ?? [])
        {
            // Tested before the indentation, so a line that goes on with a pattern may be indented
            // or not.
            if (line.Words[0] == "|")
                (_lastPattern ?? throw line.Error("There is no pattern to go on with.")).Append(line, line.Text, _phrases);
            else if (char.IsWhiteSpace(line.Text[0]))
                ReadPart(line, Clips.LastOrDefault() ?? throw line.Error("An indented line belongs under a clip."));
            else
                ReadHeading(line);
        }
    }

    public List<Recipe> Clips { get; } = [];

    private void ReadHeading(SourceLine line)
    {
        _lastPattern = null;
        switch (line.Words)
        {
            case ["folder", var folder]:
                _folder = folder;
                break;
            // Stands before the plain case, which would take "like" for a setting. With copies the
            // values, so redefining the other voice later changes nothing here.
            case ["voice", var name, "like", var other, .. var settings]:
                _voices[name] = VoiceNamed(other, line).With(line, settings, Layer.Known);
                break;
            case ["voice", var name, .. var settings]:
                _voices[name] = Settings.None.With(line, settings, Layer.Known);
                break;
            // Stored only after its first line is read, so "$name" in that line means an earlier
            // phrase of the same name. Lines that go on with it still reach the stored pattern.
            case ["phrase", var name, ":", .. var steps]:
                (_lastPattern = new Pattern()).Append(line, string.Join(' ', steps), _phrases);
                _phrases[name] = _lastPattern;
                break;
            case ["clip", var name, .. var settings]:
                var place = _folder ?? throw line.Error("A 'folder' line must come before the first clip.");
                Clips.Add(new Recipe(line, place, name, Settings.None.With(line, settings, Recipe.Known)));
                break;
            default:
                throw line.Error("Expected 'folder PATH', 'voice NAME ...', 'phrase NAME : ...' or 'clip NAME ...'.");
        }
    }

    private void ReadPart(SourceLine line, Recipe clip)
    {
        var words = line.Words;
        if (words[0] == "chords")
        {
            clip.Body.Add(string.Join(' ', words));
            clip.AddChords(line, words[1..]);
            return;
        }

        // The colon must be a word of its own: the one in "bend=2:0.1" does not end the settings.
        var colon = Array.IndexOf(words, ":");
        if (colon < 1)
            throw line.Error("Expected a voice, any settings, ' : ' and the notes.");

        // By what its voice is rather than by its name, which a file may give to another voice.
        var settings = VoiceNamed(words[0], line).With(line, words[1..colon], Layer.Known);
        clip.Body.Add($"{settings} : {string.Join(' ', words[(colon + 1)..])}");
        clip.Layers.Add(new Layer(line, settings, clip));
        (_lastPattern = clip.Layers[^1].Pattern).Append(line, string.Join(' ', words[(colon + 1)..]), _phrases);
    }

    private Settings VoiceNamed(string name, SourceLine line) =>
        _voices.GetValueOrDefault(name) ?? throw line.Error($"There is no voice '{name}'.");
}
