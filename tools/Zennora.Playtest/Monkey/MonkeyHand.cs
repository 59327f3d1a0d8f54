using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Monkey;

/// <summary>
/// Random taps, drags, wheel turns and keys, from a stream of its own: the same seed on the same game gives the same events.
/// Half its taps aim at something that a tap would reach, so that it gets past the first window.
/// </summary>
public sealed class MonkeyHand(GameHarness game, int seed)
{
    private const float AimedShare = 0.6f, LongPressShare = 0.1f;
    private const int MostGapFrames = 6, MostWaitFrames = 120, AimRefreshEvents = 8;

    private static readonly Key[] OtherKeys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.Escape or Key.Enter))];

    // Letters of the shipped languages, digits, blanks, marks, and a character beyond the first plane.
    private const string Letters = "aZ09 ñéüßЖщ.,!?@#'\"<>/\\%{}\t😀";

    private readonly RandomStream _whim = new(seed * 7919L + 13);
    private List<Vector2> _targets = [];
    private int _sinceAimed = AimRefreshEvents;

    /// <summary>What the last event was, for the report.</summary>
    public string Last { get; private set; } = "";

    /// <summary>Makes one event, and lets the game see it and a few frames more.</summary>
    public void Act()
    {
        var roll = _whim.Value;
        Last = roll switch
        {
            < 0.40f => Tap(),
            < 0.55f => Drag(),
            < 0.63f => Wheel(),
            < 0.73f => Strike(Key.Escape),
            < 0.78f => Strike(Key.Enter),
            < 0.83f => Strike(_whim.Pick(OtherKeys)),
            < 0.90f => TypeText(),
            _ => Wait(),
        };
        Hand.Finish();
        game.Step(_whim.Range(0, MostGapFrames + 1));
    }

    private string Tap()
    {
        var point = _whim.Value < AimedShare && Aim() is { } aimed ? aimed : AnyPoint();
        var hold = _whim.Value < LongPressShare ? _whim.Range(0.3f, 1.2f) : 0;
        Hand.Tap(point, hold);
        return $"tap {point.X:0} {point.Y:0}{(hold > 0 ? $" hold {hold:0.00}" : "")}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var seconds = _whim.Range(0.05f, 0.8f);
        Hand.Drag(from, to, seconds);
        return $"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0} in {seconds:0.00}";
    }

    private string Wheel()
    {
        var point = AnyPoint();
        var notches = _whim.Range(-5, 6);
        Hand.MoveTo(point);
        Hand.TurnWheel(notches);
        return $"wheel {notches} at {point.X:0} {point.Y:0}";
    }

    private static string Strike(Key key)
    {
        Hand.Strike(key);
        return $"key {key}";
    }

    private string TypeText()
    {
        var text = string.Concat(Enumerable.Range(0, _whim.Range(1, 12)).Select(_ => Letter()));
        Hand.Type(text);
        return $"type {text}";
    }

    private string Letter()
    {
        var at = _whim.Range(0, Letters.Length);
        return char.IsSurrogate(Letters[at]) ? "😀" : Letters[at].ToString();
    }

    private string Wait()
    {
        var frames = _whim.Range(1, MostWaitFrames);
        game.Step(frames);
        return $"wait {frames}";
    }

    private Vector2 AnyPoint() => new(_whim.Range(0f, Screen.Width), _whim.Range(0f, Screen.Height));

    /// <summary>The middle of something that a tap would reach. The list is taken again every few events, as it costs a walk.</summary>
    private Vector2? Aim()
    {
        if (++_sinceAimed >= AimRefreshEvents)
        {
            _sinceAimed = 0;
            _targets = [.. SceneTree.Describe().Where(found => found is { IsTappable: true, Rect: { } })
                .Select(found => found.Rect!.Value.Center)];
        }

        return _targets.Count > 0 ? _whim.Pick(_targets) : null;
    }
}
