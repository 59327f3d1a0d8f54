/*
 * Turns a test driver's JSON request into engine calls and a JSON answer. Handle wraps the request
 * in a DriverRequest, Carry picks the action by its "do" member, and an exception on the way
 * becomes a failure answer. Gestures are only queued on Hand and play out in later frames, so an
 * answer may carry an IsDue condition, which DriverServer polls before sending it. Errors from the
 * engine's log are gathered from construction on.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Platform.Automation;

/// <param name="IsDue">Null when it can be sent at once.</param>
public sealed record DriverAnswer(JsonObject Body, Func<bool>? IsDue = null);

/// <summary>Carries out a test driver's requests, which docs/driver.md describes. Main thread only, between frames.</summary>
public sealed class Driver
{
    private const int MostErrorsKept = 1000;
    private const float LongestHold = 3600;

    private readonly ConcurrentQueue<string> _errors = new();

    /// <summary>Make it before the game starts, so that it hears every error.</summary>
    public Driver() => EngineLog.Written += message =>
    {
        // Keeps the earliest errors and drops what comes after the limit. Listing them does not
        // empty the queue, so each "errors" request gives them again from the first.
        if (message.IsError && _errors.Count < MostErrorsKept)
            _errors.Enqueue(message.WithStack.TrimEnd());
    };

    /// <summary>Whether the driver moves time itself; otherwise it waits for the host's frames.</summary>
    public bool IsStepped { get; init; }

    /// <summary>Null without a window.</summary>
    public Func<Texture>? TakeScreenshot { get; init; }

    public static JsonObject Failure(string error) => new() { ["ok"] = false, ["error"] = error };

    /// <summary>Never throws: whatever goes wrong is the answer.</summary>
    public DriverAnswer Handle(JsonNode? request)
    {
        try
        {
            return Carry(new DriverRequest(request as JsonObject ?? throw new FormatException("A request is a JSON object.")));
        }
        catch (Exception exception)
        {
            return new DriverAnswer(Failure(exception.Message));
        }
    }

    private static DriverAnswer Ok(params ReadOnlySpan<(string Name, JsonNode? Value)> members)
    {
        var body = new JsonObject { ["ok"] = true };
        foreach (var (name, value) in members)
            body[name] = value;
        return new DriverAnswer(body);
    }

    private static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];

    private static JsonObject ToJson(SceneObject seen)
    {
        var json = new JsonObject { ["path"] = seen.Path, ["components"] = ListOf(seen.Node.Components.Select(c => c.GetType().Name)) };
        // The sum is finite only if all four numbers are, and JSON cannot hold NaN or infinity. Y
        // is flipped to count from the top: on a screen 720 high, a rect whose upper edge is at
        // 700 gets 20.
        if (seen.Rect is { } rect && float.IsFinite(rect.X + rect.Y + rect.Width + rect.Height))
            json["rect"] = new JsonArray(Round(rect.X), Round(Screen.Height - rect.Max.Y), Round(rect.Width), Round(rect.Height));
        if (seen.Text != null)
            json["text"] = seen.Text;
        if (seen.Sprite != null)
            json["sprite"] = seen.Sprite;
        // Left out when the object takes no room on screen, which differs from false: there it has
        // a place, but a tap would not reach it.
        if (seen.IsTappable != null)
            json["tappable"] = seen.IsTappable;
        return json;

        // Adding zero turns -0 into 0.
        static double Round(float pixels) => Math.Round(pixels, 1) + 0;
    }

    private static DriverAnswer Command(string? answer) =>
        Ok(("answer", answer ?? throw new InvalidOperationException("The game has no commands of this kind.")));

    private static void Tap(DriverRequest request)
    {
        var hold = request.Has("hold") ? request.Number("hold", 0, LongestHold) : 0;
        Hand.Tap(request.Place(), hold);
    }

    private static void TurnWheel(DriverRequest request)
    {
        // Read before the move is queued, so a bad "by" fails without leaving half a gesture
        // behind.
        var notches = request.Number("by");
        if (request.HasPlace)
            Hand.MoveTo(request.Place());
        Hand.TurnWheel(notches);
    }

    /// <summary>
    /// The name must match exactly. Enum.Parse alone would also take a number such as "5" or a list
    /// with commas.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.GetNames<Key>().Contains(name) ? Enum.Parse<Key>(name) : throw new FormatException($"There is no key '{name}'.");

    private DriverAnswer Carry(DriverRequest request) => request.Text("do") switch
    {
        "tree" => Ok(
            ("scenes", ListOf(Stage.Scenes.Select(scene => scene.Name))),
            ("objects", new JsonArray([.. SceneTree.Describe().Select(ToJson)]))),
        "tap" => Gesture(() => Tap(request)),
        "move" => Gesture(() => Hand.MoveTo(request.Place())),
        "drag" => Gesture(() => Hand.Drag(request.Point("from"), request.Point("to"))),
        "wheel" => Gesture(() => TurnWheel(request)),
        "key" => Gesture(() => Hand.Strike(KeyNamed(request.Text("name")))),
        "type" => Gesture(() => Hand.Type(request.Text("text"))),
        "step" => Step((long)request.Number("frames", 0, int.MaxValue)),
        "screenshot" => Ok(("png", Convert.ToBase64String(Png.Write(Screenshot())))),
        "errors" => Ok(("errors", ListOf(_errors))),
        "game" => Command(GameCommands.OnGame?.Invoke(request.AnyText("key"), request.AnyText("value"))),
        "object" => Command(GameCommands.OnObject?.Invoke(request.AnyText("path"), request.AnyText("key"), request.AnyText("value"))),
        "quit" => Quit(),
        var unknown => throw new FormatException($"There is no request '{unknown}'."),
    };

    /// <summary>
    /// The request's members are read inside the delegate, which runs at once, so bad ones throw
    /// here and reach Handle. When stepped, the answer cannot wait for the hand, because frames
    /// pass only with a later "step" request. Otherwise it waits until the whole queue has played,
    /// including gestures from earlier requests.
    /// </summary>
    private DriverAnswer Gesture(Action queue)
    {
        queue();
        return IsStepped ? Ok() : Ok() with { IsDue = () => Hand.IsIdle };
    }

    /// <summary>
    /// Frames is a long because int.MaxValue rounds up to 2147483648 as a float, one more than an
    /// int holds.
    /// </summary>
    private DriverAnswer Step(long frames)
    {
        // At frame 100, a request for 5 frames ends at 105; 0 frames is due at once. A stepped
        // driver runs them here and stops early if the game wants to quit.
        var end = Clock.Frame + frames;
        if (!IsStepped)
            return Ok() with { IsDue = () => Clock.Frame >= end };

        while (Clock.Frame < end && !App.WantsToQuit)
            Engine.Current.Step();
        return Ok();
    }

    private Texture Screenshot() => TakeScreenshot?.Invoke() ?? throw new InvalidOperationException("There is no window to photograph.");

    private static DriverAnswer Quit()
    {
        App.Quit();
        return Ok();
    }
}
