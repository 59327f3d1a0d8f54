using System.Diagnostics;
using System.IO;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Threading;
using Zennora.Playtest.Staging;
using Zennora.Tests;

namespace Zennora.Desktop.Tests.Hosting;

/// <summary>
/// The real program from an empty data folder, played with the mouse of the display: the driver only says where things are
/// and lets time pass. Every click goes through the window as a player's would.
/// </summary>
public sealed partial class FirstHourByMouseTests : IDisposable
{
    private const int Width = 1280, Height = 720;

    // The road takes some 270 clicks; one that needs many more has lost its way. A scene's lines are read one look at a
    // time, each a line or half a second of the game.
    private const int MostClicks = 1200, MostLooksInAScene = 600;

    private readonly string _folder = Directory.CreateTempSubdirectory("zennora-").FullName;
    private readonly List<string> _log = [];
    private Display? _display;
    private GameProcess? _game;
    private int _won, _pointed, _clicks;

    public void Dispose()
    {
        _game?.Dispose();
        _display?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [WindowFact("xdotool")]
    public void ANewPlayerClicksThroughTheFirstLessonsOfTheBoardAndTheHouseUpToTheSeventhLevelsWin()
    {
        _display = new Display();
        _game = new GameProcess(_display.Showing(Programs.Game("--data", _folder, "--size", $"{Width}x{Height}", "--stepped", "--seed", "1")));
        try
        {
            Play();
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            throw new InvalidOperationException($"{failure.Message}\n{string.Join('\n', _log.TakeLast(30))}\n{Describe()}", failure);
        }

        Assert.Empty(Ask(new { @do = "errors" })["errors"]!.AsArray());
        Assert.True((bool)Ask(new { @do = "quit" })["ok"]!);
        Assert.Equal(0, _game.WaitForExit().ExitCode);
    }

    private void Play()
    {
        ClickWhenThere("SystemDialogs/Dialog/Panel/Paper/First");
        ClickWhenThere("Intro/Skip");

        // The first scene in the house ends in the first level, whose lesson asks for the pair under the hand.
        Converse(until: () => Has("Match2Container/Border/4_4") && Words() != null);
        ClickCell(HandCell());
        _pointed++;
        WaitFor(() => Has("Hero_ToolTip_Match2/Close"), "the words about the goals");
        ClickWhenThere("Hero_ToolTip_Match2/Close");
        Proceed(until: () => _won == 1);

        // The house's lessons lift what to click: the tasks, the first task and its look; the second task wants a key that
        // the player has not got, which leads to the second level. Its lesson points at the group, then at its rocket.
        Proceed(until: () => _pointed == 3 && !Has("TutorialHand") && Words() == null);
        Assert.Equal(1, _won);

        // After the second level the next task is lifted, and its scene teaches choosing a look; then on through the pre-level
        // boosters' lesson of the sixth level to the hammer's of the seventh, and its win.
        Proceed(until: () => _won == 7);
    }

    /// <summary>Does what the screen asks for, one click at a time, until the condition holds.</summary>
    private void Proceed(Func<bool> until)
    {
        for (var idle = 0; !until();)
        {
            if (idle == 40)
                throw new TimeoutException("Nothing to click.");
            if (Next() is { } click && click())
            {
                idle = 0;
            }
            else
            {
                idle++;
                Step(30);
            }
        }
    }

    private Func<bool>? Next()
    {
        var objects = Tree();
        JsonNode? Find(string end) => objects.FirstOrDefault(node => Path(node).EndsWith(end) && node!["tappable"]?.GetValue<bool>() == true);

        if (Lifted(objects) is { } lifted)
            return () => { ClickLifted(lifted); return true; };
        if (Find("Dialogue/NextArea") is { } line)
            return () => { Click(line); return true; };
        if (Find("m2_LevelCompletePopup/Continue") is { } next)
            return () => { Step(40); Click(next); Step(60); _won += Has("m2_LevelCompletePopup/Continue") ? 0 : 1; return true; };
        if (Find("m2_LevelPreFailPopup/Panel/Close") is { } giveUp)
            return () => { Step(40); Click(giveUp); return true; };
        if (Find("m2_LevelRetryPopup/Panel/Paper/Start") is { } retry)
            return () => { Step(40); Click(retry); return true; };
        if (Find("m2_PreLevelPopup/Panel/Paper/Start") is { } start)
            return () => { Step(40); Click(start); return true; };
        if (Find("Renovation/Items/Row/RenovationWindowItemView/Toggle") is { } look && Find("Renovation/Apply") is { } apply)
            return () => { Step(40); Click(look); Click(apply); return true; };
        if (Find("NotEnoughKeys/Panel/Paper/Play") is { } play)
            return () => { Step(40); Click(play); return true; };
        if (Find("TasksTabItemView/Card/Button") is { } task)
            return () => { Step(40); Click(task); return true; };
        // A chest that opens is claimed.
        if ((Find("Panel/Paper/Claim/Button") ?? Find("Panel/Paper/Buttons/Claim")) is { } claim)
            return () => { Step(40); Click(claim); return true; };
        if (Find("Hero_ToolTip_Match2/Close") is { } words)
            return () => { Click(words); return true; };
        // Any other window, such as the treasure chest's greeting or a tip, is closed.
        if (objects.FirstOrDefault(node => Path(node).StartsWith("Application/UI/") && Path(node).EndsWith("/Panel/Close")
            && node!["tappable"]?.GetValue<bool>() == true) is { } other)
            return () => { Step(40); Click(other); return true; };
        if (Find("MainScreen/Bottom/Tasks/Button") is { } tasks)
            return () => { Step(40); Click(tasks); return true; };
        if (objects.Any(node => Path(node).EndsWith("TutorialHand")))
            return () => { ClickCell(HandCell()); _pointed++; return true; };

        // The board is played while nothing covers it: no window, no lesson's words and no loading screen.
        if (objects.Any(node => Path(node).StartsWith("Match2Container/ItemViewsPool/") && node!["tappable"]?.GetValue<bool>() == true)
            && !objects.Any(node => Path(node).Contains("Popup/") || Path(node).EndsWith("Hero_ToolTip_Match2/Container")))
            return PlayOneMove;
        return null;
    }

    private bool PlayOneMove()
    {
        if (!Settle() || ReadBoard() is not { } board || board.Best() is not { } cell)
            return false;

        _log.Add($"cell {cell}");
        var place = board.Tiles[cell];
        Click(place.X, place.Y);
        return true;
    }

    // A lifted piece that a click does not take away (the look that is already chosen) is passed over for the next one.
    private readonly HashSet<string> _passedOver = [];
    private (string Path, int Times) _lastLifted = ("", 0);

    private void ClickLifted(JsonNode lifted)
    {
        var path = Path(lifted);

        // The lesson took another look than the first; before confirming, the player chooses the first one back.
        if (path.EndsWith("Renovation/Apply") && _passedOver.FirstOrDefault(passed => passed.EndsWith("RenovationWindowItemView")) is { } first
            && Tappable(first) is { } look)
        {
            _passedOver.Remove(first);
            Click(look);
        }

        _lastLifted = (path, _lastLifted.Path == path ? _lastLifted.Times + 1 : 1);
        if (_lastLifted.Times == 3)
            _passedOver.Add(path);
        Click(lifted);
    }

    /// <summary>What a lesson has lifted over its darkening: a piece of the UI with a canvas of its own, smaller than the screen.</summary>
    private JsonNode? Lifted(JsonArray objects)
    {
        var lifted = objects.Where(node =>
            node!["components"]!.AsArray().Any(component => (string)component! == "Canvas") && node["tappable"]?.GetValue<bool>() == true
            && Rect(node) is { Width: < Width / 2 }).ToList();

        // Once nothing is lifted, the next lesson, or the same one on a retried level, counts its clicks afresh.
        if (lifted.Count == 0)
        {
            _passedOver.Clear();
            _lastLifted = ("", 0);
        }
        return lifted.FirstOrDefault(node => !_passedOver.Contains(Path(node)));
    }

    // ---- the board

    /// <summary>Waits until the board has stopped moving; false while a window is over it.</summary>
    private bool Settle()
    {
        var last = "";
        for (var (still, looks) = (0, 0); still < 2 && looks < 20; looks++)
        {
            Step(20);
            var now = ReadBoard().ToString();
            still = now == last ? still + 1 : 0;
            last = now;
        }

        return !Has("m2_LevelCompletePopup/Continue");
    }

    private Board ReadBoard()
    {
        var objects = Tree();
        var tiles = new Dictionary<(int, int), (float X, float Y)>();
        foreach (var tile in objects)
        {
            if (TileName().Match(Path(tile)) is { Success: true } match && Rect(tile) is { } rect)
                tiles[(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value))] = rect.Center;
        }

        var pitch = tiles.TryGetValue((0, 0), out var first) && tiles.TryGetValue((1, 0), out var second) ? second.X - first.X : 1;
        var items = new Dictionary<(int, int), string>();
        foreach (var item in objects.Where(item => Path(item).StartsWith("Match2Container/ItemViewsPool/") && item!["sprite"] != null))
        {
            var center = Rect(item)!.Value.Center;
            var near = tiles.MinBy(tile => Math.Abs(tile.Value.X - center.X) + Math.Abs(tile.Value.Y - center.Y));
            if (Math.Abs(near.Value.X - center.X) + Math.Abs(near.Value.Y - center.Y) < pitch / 3)
                items[near.Key] = Kind((string)item!["sprite"]!);
        }

        // The goals still open, by the icon beside each count that is still shown.
        var wanted = objects.Where(node => Path(node).Contains("/Goals/Goal") && Path(node).EndsWith("/Icon") && node?["sprite"] != null)
            .Where(icon => objects.Any(count => Path(count) == Path(icon)[..^"Icon".Length] + "Count"))
            .Select(icon => Kind((string)icon!["sprite"]!)).ToHashSet();
        return new Board(tiles, items, wanted);
    }

    private static string Kind(string sprite) => CubeSprite().Match(sprite) is { Success: true } cube ? cube.Groups[1].Value : sprite;

    private void ClickCell((int Column, int Row) cell)
    {
        var place = ReadBoard().Tiles[cell];
        _log.Add($"lesson cell {cell}");
        Click(place.X, place.Y);
    }

    /// <summary>The cell that the lesson's hand points at.</summary>
    private (int, int) HandCell()
    {
        WaitFor(() => Has("TutorialHand"), "the hand");
        var hand = Tree().First(node => Path(node).EndsWith("TutorialHand"));
        var at = Rect(hand)!.Value.Center;
        return ReadBoard().Tiles.MinBy(tile => Math.Abs(tile.Value.X - at.X) + Math.Abs(tile.Value.Y - at.Y)).Key;
    }

    // ---- the house

    /// <summary>Clicks through lines of dialogue until the condition holds.</summary>
    private void Converse(Func<bool> until)
    {
        for (var looks = 0; !until(); looks++)
        {
            if (looks == MostLooksInAScene)
                throw new TimeoutException($"The scene did not end in {MostLooksInAScene} looks.");
            if (Tappable("Dialogue/NextArea") is { } area)
                Click(area);
            else
                Step(30);
        }
    }

    private JsonNode? Words() => Tree().FirstOrDefault(node => Path(node).EndsWith("Hero_ToolTip_Match2/Container/Bubble/Text"));

    // ---- the mouse and the driver

    private void ClickWhenThere(string path)
    {
        WaitFor(() => Tappable(path) != null, path);

        // A button that is still popping in would slip away between the press and the release.
        Step(40);
        Click(Tappable(path) ?? throw new InvalidOperationException($"{path} went away."));
    }

    private void Click(JsonNode node)
    {
        var rect = Rect(node)!.Value;
        _log.Add($"click {Path(node)}");
        Click(rect.Center.X, rect.Center.Y);
    }

    private void Click(float x, float y)
    {
        if (++_clicks > MostClicks)
            throw new TimeoutException($"{MostClicks} clicks did not get there.");

        Picture();
        var start = _display!.Showing(new ProcessStartInfo("xdotool", $"search --sync --name ^Zennora$ mousemove --window %1 {x:0} {y:0} click 1"));
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(HangGuard.Milliseconds), "xdotool did not finish.");

        // The window reads the display before each request is served: a click that the display has not yet handed over
        // is seen by one of the steps after this one.
        Thread.Sleep(100);
        Step(30);
    }

    // With ZENNORA_ROAD_PICTURES set to a folder, the screen is saved before every click, to be looked at one by one.
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("ZENNORA_ROAD_PICTURES");
    private int _pictures;

    private void Picture()
    {
        if (string.IsNullOrEmpty(PictureFolder))
            return;

        Directory.CreateDirectory(PictureFolder);
        var label = Regex.Replace(_log.LastOrDefault() ?? "start", "[^A-Za-z0-9_]+", "-");
        var png = Convert.FromBase64String((string)Ask(new { @do = "screenshot" })["png"]!);
        File.WriteAllBytes(System.IO.Path.Combine(PictureFolder, $"{++_pictures:000}-{label[..Math.Min(label.Length, 60)]}.png"), png);
    }

    private void WaitFor(Func<bool> condition, string what)
    {
        for (var tries = 0; !condition(); tries++)
        {
            if (tries > 200)
                throw new TimeoutException($"Waited for {what}.");
            Step(15);
        }
    }

    private void Step(int frames) => Ask(new { @do = "step", frames });

    private JsonNode Ask(object request) => _game!.Ask(request);

    private JsonArray Tree() => Ask(new { @do = "tree" })["objects"]!.AsArray();

    private bool Has(string end) => Tree().Any(node => Path(node).EndsWith(end));

    private JsonNode? Tappable(string end) =>
        Tree().FirstOrDefault(node => Path(node).EndsWith(end) && node!["tappable"]?.GetValue<bool>() == true);

    private string Describe()
    {
        var objects = Tree();
        return string.Join('\n', objects.Where(node => node!["tappable"]?.GetValue<bool>() == true).Select(node => Path(node)).Take(40));
    }

    private static string Path(JsonNode? node) => (string)node!["path"]!;

    private static ((float X, float Y) Center, float Width)? Rect(JsonNode? node) =>
        node!["rect"] is JsonArray rect
            ? ((rect[0]!.GetValue<float>() + rect[2]!.GetValue<float>() / 2, rect[1]!.GetValue<float>() + rect[3]!.GetValue<float>() / 2), rect[2]!.GetValue<float>())
            : null;

    [GeneratedRegex(@"Match2Container/Border/(\d)_(\d)$")]
    private static partial Regex TileName();

    [GeneratedRegex(@"^board/(?:line|bomb|color)?cell(\w+)$")]
    private static partial Regex CubeSprite();

    /// <summary>What lies on each cell, as the tree shows it: a colour for a cube, else the sprite.</summary>
    private sealed record Board(
        Dictionary<(int Column, int Row), (float X, float Y)> Tiles, Dictionary<(int Column, int Row), string> Items, HashSet<string> Wanted)
    {
        private static readonly string[] Colours = ["red", "blue", "green", "yellow", "purple", "orange"];

        /// <summary>A power-up if there is one, else the largest group of a colour that a goal wants, else any largest group.</summary>
        public (int, int)? Best()
        {
            // A power-up's glow may be what the tree shows last on its cell.
            if (Items.FirstOrDefault(item => item.Value is "board/bomb" or "board/compass" or "board/powerup_halo" || item.Value.StartsWith("board/rocket"))
                is { Key: var powerUp, Value: not null })
                return powerUp;

            var best = (Cell: (0, 0), Size: 0, Wanted: false);
            var seen = new HashSet<(int, int)>();
            foreach (var (cell, kind) in Items.Where(item => Colours.Contains(item.Value)))
            {
                if (!seen.Add(cell))
                    continue;

                var size = 1;
                var open = new Stack<(int Column, int Row)>([cell]);
                while (open.TryPop(out var at))
                {
                    foreach (var next in new[] { (at.Column + 1, at.Row), (at.Column - 1, at.Row), (at.Column, at.Row + 1), (at.Column, at.Row - 1) })
                    {
                        if (Items.GetValueOrDefault(next) == kind && seen.Add(next))
                        {
                            size++;
                            open.Push(next);
                        }
                    }
                }

                var wanted = Wanted.Contains(kind);
                if (size >= 2 && (wanted, size).CompareTo((best.Wanted, best.Size)) > 0)
                    best = (cell, size, wanted);
            }

            return best.Size > 0 && Tiles.ContainsKey(best.Cell) ? best.Cell : null;
        }

        public override string ToString() => string.Join(' ', Items.OrderBy(item => item.Key).Select(item => $"{item.Key}:{item.Value}"));
    }
}
