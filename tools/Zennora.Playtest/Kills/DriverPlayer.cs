using System.Text.Json.Nodes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Kills;

/// <summary>
/// A player of the real program, through its driver: goes on wherever the screen asks (answer, skip, talk, claim, play,
/// start), taps what a lesson lifts or points at, taps cubes at random on a board, and now and then taps anywhere or
/// presses Escape. Its choices come from a stream of its own.
/// </summary>
public sealed class DriverPlayer(GameProcess game, int seed)
{
    private const int FramesAfterAction = 30, Width = 1280, Height = 720;
    private const float AstrayShare = 0.04f, EscapeShare = 0.02f, HoldSeconds = 1.5f;

    // The buttons that lead on, the likeliest first.
    private static readonly string[] Onward =
    [
        GameHarness.AcceptButton, GameHarness.SkipButton, "Dialogue/NextArea", "Hero_ToolTip_Match2/Close",
        "m2_LevelCompletePopup/Continue", "m2_LevelPreFailPopup/Panel/Close", "m2_LevelRetryPopup/Panel/Paper/Start",
        "m2_PreLevelPopup/Panel/Paper/Start", "Renovation/Apply", "NotEnoughKeys/Panel/Paper/Play", "Panel/Paper/Claim/Button",
        "Panel/Paper/Buttons/Claim", "TasksTabItemView/Card/Button", LevelRoad.PlayButton,
    ];

    private static readonly string[] PowerUps = ["/LinePowerUp", "/RadialBomb", "/ColorCompass", "/Rocket", "/CrossFireworks"];

    private readonly RandomStream _whim = new(seed * 104729L + 3);

    /// <summary>Looks at the screen, does one thing, and lets half a second pass.</summary>
    /// <returns>What it did.</returns>
    public string Act()
    {
        var objects = game.Ask(new { @do = "tree" })["objects"]!.AsArray();
        var tappable = objects.Where(node => node!["tappable"]?.GetValue<bool>() == true && node["rect"] is JsonArray).ToList();
        var done = Choose(objects, tappable);
        game.Ask(new { @do = "step", frames = FramesAfterAction });
        return done;
    }

    private string Choose(JsonArray objects, List<JsonNode?> tappable)
    {
        if (_whim.Value < EscapeShare)
        {
            game.Ask(new { @do = "key", name = "Escape" });
            return "key Escape";
        }

        if (_whim.Value < AstrayShare)
            return Tap(_whim.Range(0, Width), _whim.Range(0, Height), "astray");

        // A lesson points at a cell with its hand, or lifts a piece of the UI over its darkening.
        if (objects.FirstOrDefault(node => Path(node).EndsWith("TutorialHand", StringComparison.Ordinal)) is { } hand
            && Center(hand) is { } pointed)
        {
            // Some lessons ask for a long press on what they point at.
            if (_whim.Value >= 0.5f)
                return Tap(pointed.X, pointed.Y, "where the hand points");
            game.Ask(new { @do = "tap", x = pointed.X, y = pointed.Y, hold = HoldSeconds });
            return "hold where the hand points";
        }

        // The house offers the quests as well as the next level: half the time the player spends keys there.
        if (tappable.Find(node => Path(node).EndsWith("MainScreen/Bottom/Tasks/Button", StringComparison.Ordinal)) is { } quests
            && tappable.Exists(node => Path(node).EndsWith(LevelRoad.PlayButton, StringComparison.Ordinal)) && _whim.Value < 0.5f)
            return Tap(quests);

        foreach (var end in Onward)
        {
            if (tappable.Find(node => $"/{Path(node)}".EndsWith($"/{end}", StringComparison.Ordinal)) is { } onward)
                return Tap(onward);
        }

        var cubes = tappable.Where(node => Path(node).StartsWith("Match2Container/ItemViewsPool/", StringComparison.Ordinal)).ToList();
        if (cubes.Count > 0)
            return Tap(Blast(cubes));

        if (tappable.Find(node => Path(node).StartsWith("Application/UI/", StringComparison.Ordinal)
            && Path(node).EndsWith("/Panel/Close", StringComparison.Ordinal)) is { } close)
            return Tap(close);

        if (tappable.Find(node => Path(node).EndsWith("MainScreen/Bottom/Tasks/Button", StringComparison.Ordinal)) is { } tasks)
            return Tap(tasks);

        return Tap(_whim.Range(0, Width), _whim.Range(0, Height), "anywhere");
    }

    /// <summary>
    /// Half the time a power-up, if there is one; else half the time a cube of the largest group of one colour, else one of any
    /// group, else any cube at all.
    /// </summary>
    private JsonNode? Blast(List<JsonNode?> cubes)
    {
        if (cubes.Where(cube => PowerUps.Any(Path(cube).Contains)).ToList() is { Count: > 0 } powerUps && _whim.Value < 0.5f)
            return _whim.Pick(powerUps);

        var groups = Groups(cubes).Where(group => group.Count > 1).ToList();
        if (groups.Count == 0)
            return _whim.Pick(cubes);
        var group = _whim.Value < 0.5f ? groups.MaxBy(group => group.Count)! : _whim.Pick(groups);
        return _whim.Pick(group);
    }

    // Cubes that touch side by side and show the same picture.
    private static List<List<JsonNode?>> Groups(List<JsonNode?> cubes)
    {
        var left = cubes.Where(cube => cube!["sprite"] != null && cube["rect"] is JsonArray).ToHashSet();
        var groups = new List<List<JsonNode?>>();
        while (left.Count > 0)
        {
            var first = left.First();
            left.Remove(first);
            var group = new List<JsonNode?> { first };
            for (var next = 0; next < group.Count; next++)
            {
                var touching = left.Where(other => Touch(group[next], other)).ToList();
                left.ExceptWith(touching);
                group.AddRange(touching);
            }

            groups.Add(group);
        }

        return groups;

        static bool Touch(JsonNode? one, JsonNode? other)
        {
            if ((string?)one!["sprite"] != (string?)other!["sprite"])
                return false;
            var (a, b) = (Center(one)!.Value, Center(other)!.Value);
            var size = one["rect"]![2]!.GetValue<float>();
            var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
            return (dx < size * 0.3f && dy < size * 1.3f) || (dy < size * 0.3f && dx < size * 1.3f);
        }
    }

    private string Tap(JsonNode? node)
    {
        var (x, y) = Center(node)!.Value;
        return Tap(x, y, Path(node));
    }

    private string Tap(float x, float y, string what)
    {
        game.Ask(new { @do = "tap", x, y });
        return $"tap {what}";
    }

    public static string Path(JsonNode? node) => (string)node!["path"]!;

    public static (float X, float Y)? Center(JsonNode? node) => node!["rect"] is JsonArray rect
        ? (rect[0]!.GetValue<float>() + rect[2]!.GetValue<float>() / 2, rect[1]!.GetValue<float>() + rect[3]!.GetValue<float>() / 2)
        : null;
}
