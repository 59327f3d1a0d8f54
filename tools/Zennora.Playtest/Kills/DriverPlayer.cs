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
    private const float AstrayShare = 0.04f, EscapeShare = 0.02f;

    // The buttons that lead on, the likeliest first.
    private static readonly string[] Onward =
    [
        GameHarness.AcceptButton, GameHarness.SkipButton, "Dialogue/NextArea", "Hero_ToolTip_Match2/Close",
        "m2_LevelCompletePopup/Continue", "m2_LevelPreFailPopup/Panel/Close", "m2_LevelRetryPopup/Panel/Paper/Start",
        "m2_PreLevelPopup/Panel/Paper/Start", "Renovation/Apply", "NotEnoughKeys/Panel/Paper/Play", "Panel/Paper/Claim/Button",
        "Panel/Paper/Buttons/Claim", "TasksTabItemView/Card/Button", LevelRoad.PlayButton,
    ];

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
            return Tap(pointed.X, pointed.Y, "where the hand points");

        foreach (var end in Onward)
        {
            if (tappable.Find(node => $"/{Path(node)}".EndsWith($"/{end}", StringComparison.Ordinal)) is { } onward)
                return Tap(onward);
        }

        var cubes = tappable.Where(node => Path(node).StartsWith("Match2Container/ItemViewsPool/", StringComparison.Ordinal)).ToList();
        if (cubes.Count > 0)
            return Tap(_whim.Pick(cubes));

        if (tappable.Find(node => Path(node).StartsWith("Application/UI/", StringComparison.Ordinal)
            && Path(node).EndsWith("/Panel/Close", StringComparison.Ordinal)) is { } close)
            return Tap(close);

        if (tappable.Find(node => Path(node).EndsWith("MainScreen/Bottom/Tasks/Button", StringComparison.Ordinal)) is { } tasks)
            return Tap(tasks);

        return Tap(_whim.Range(0, Width), _whim.Range(0, Height), "anywhere");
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
