/*
 * Checks the automation driver, which takes JSON requests to inspect and operate a running game.
 * Most tests hand a request straight to a stepped driver through Ask, where gestures wait until
 * frames are run. The others go through a real socket: Converse talks from a background task while
 * the test's thread either serves and steps or deliberately does nothing. The constructor's scene,
 * two buttons of the same name in the same place, lets the tests see which of them is found,
 * covered or clicked.
 */
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Automation;

public sealed class DriverTests : EngineTest
{
    private readonly Driver _driver;
    private readonly List<string> _clicked = [];

    public DriverTests()
    {
        _driver = new Driver { IsStepped = true };
        Stage.Spawn<Camera>();
        var canvas = Stage.Spawn<Canvas>().Node;
        // Both buttons share name, place and size, so the later one covers the earlier, and only
        // the text recorded in _clicked tells which was hit.
        foreach (var text in new[] { "under", "over" })
        {
            var node = new Node("Play", canvas) { AnchoredPosition = new Vector2(-1080, 620), Size = new Vector2(400, 200) };
            node.Add<Image>();
            node.Add<Button>().Clicked.Add(() => _clicked.Add(text));
            node.Add(new Label { Text = text });
        }

        new Node("Hidden", canvas).Active = false;
    }

    [Fact]
    public void TheTreeTellsNamesakesApartAndKnowsWhatIsCovered()
    {
        var objects = Ask("""{"do":"tree"}""")["objects"]!.AsArray();
        Assert.Equal(["Camera", "Canvas", "Canvas/Play", "Canvas/Play[1]"], objects.Select(seen => (string?)seen!["path"]));
        // The covered button is listed but not tappable. Its 400 by 200 canvas units come out as
        // 200 by 100, two units to each unit of the driver's coordinates.
        Assert.Equal(
            """{"path":"Canvas/Play","components":["Image","Button","Label"],"rect":[0,0,200,100],"text":"under","sprite":"white","tappable":false}""",
            objects[2]!.ToJsonString());
        Assert.True((bool)objects[3]!["tappable"]!);
    }

    /// <summary>
    /// Canvas/Play names the covered button, yet "over" is clicked, because a tap by path still
    /// lands on whatever is on top there. The drag starts on a button but leaves it, so nothing is
    /// clicked.
    /// </summary>
    [Theory]
    [InlineData("""{"do":"tap","x":10,"y":10}""", 2, "over")]
    [InlineData("""{"do":"tap","x":10,"y":710}""", 2, "")]
    [InlineData("""{"do":"tap","path":"Canvas/Play"}""", 2, "over")]
    [InlineData("""{"do":"tap","path":"Play[1]","hold":0.5}""", 31, "over")]
    [InlineData("""{"do":"drag","from":[10,10],"to":[600,10]}""", 17, "")]
    public void GesturesPlayOutOnlyAsTimeMoves(string request, int frames, string clicked)
    {
        Ask(request);
        // Handling the request has only queued the gesture; Hand.Finish runs the frames that it
        // needs.
        Assert.Equal((0, 0), (Clock.Frame, _clicked.Count));
        Hand.Finish();
        Assert.Equal((frames, clicked, false), (Clock.Frame, string.Concat(_clicked), Pointer.IsDown));
    }

    /// <summary>
    /// Each error has to name the field or the reason. "Tree" shows that request names are
    /// case-sensitive, and 1e99 is valid JSON but too large for a float.
    /// </summary>
    [Theory]
    [InlineData("[]", "JSON object")]
    [InlineData("{}", "'do'")]
    [InlineData("""{"do":"Tree"}""", "no request")]
    [InlineData("""{"do":"tap","x":1}""", "'y'")]
    [InlineData("""{"do":"tap","x":1e99,"y":1}""", "'x'")]
    [InlineData("""{"do":"tap","path":"Hidden"}""", "No active object")]
    [InlineData("""{"do":"drag","from":[1],"to":[1,2]}""", "'from'")]
    [InlineData("""{"do":"key","name":"1"}""", "no key")]
    [InlineData("""{"do":"step","frames":-1}""", "'frames'")]
    [InlineData("""{"do":"screenshot"}""", "no window")]
    [InlineData("""{"do":"game","key":"k"}""", "no commands")]
    public void ABadRequestSaysWhatIsWrongAndDoesNothing(string request, string error)
    {
        var answer = Ask(request);
        Assert.False((bool)answer["ok"]!);
        Assert.Contains(error, (string?)answer["error"]);
        Assert.True(Hand.IsIdle);
    }

    [Fact]
    public void TheGamesCommandsAndErrorsComeThrough()
    {
        // The number 5 reaches the handler as text that int.Parse accepts. For "five" it throws,
        // and Run turns the exception into the answer.
        GameCommands.OnGame = (_, value) => GameCommands.Run(() => EngineLog.Error($"got {int.Parse(value!)}"));
        GameCommands.OnObject = (path, _, _) => GameCommands.Check(path, node => node.Name);
        Assert.Equal("success", (string?)Ask("""{"do":"game","key":"k","value":5}""")["answer"]);
        Assert.StartsWith("Error while processing:\n", (string?)Ask("""{"do":"game","key":"k","value":"five"}""")["answer"]);
        Assert.Equal("Play", (string?)Ask("""{"do":"object","path":"Canvas/Play[1]"}""")["answer"]);
        // "lay" is only part of "Play": a path has to match whole names.
        Assert.Equal("GameObject was not found", (string?)Ask("""{"do":"object","path":"lay"}""")["answer"]);
        Assert.StartsWith("got 5", (string?)Assert.Single(Ask("""{"do":"errors"}""")["errors"]!.AsArray()));
        ExpectError("got 5");
    }

    [Fact]
    public void InRealTimeAnAnswerWaitsForItsFrames()
    {
        using var server = new DriverServer(new Driver(), 0);
        var answers = Converse(server, """{"do":"tap","x":10,"y":10}""", """{"do":"step","frames":30}""");
        // The client blocks on another task, so this thread has to keep serving and stepping or
        // neither would get on. The tap's 2 frames and the 30 asked for make the 32 expected
        // below.
        while (!answers.IsCompleted)
        {
            server.Serve(1);
            Step();
        }

        Assert.Equal(["over"], _clicked);
        Assert.True(Clock.Frame >= 32);
    }

    /// <summary>
    /// The last case is a valid request, refused only because its padding makes it longer than
    /// LongestLine.
    /// </summary>
    [Theory]
    [InlineData("POST / HTTP/1.1", 0)]
    [InlineData("{do:'quit'}", 0)]
    [InlineData("""{"do":"quit"}""", DriverServer.LongestLine)]
    public async Task ABadLineClosesOnlyItsOwnConnection(string line, int padding)
    {
        using var server = new DriverServer(_driver, 0) { Patience = TimeSpan.FromMilliseconds(50) };
        // The valid second line must stay unanswered too, since its connection is closed. The new
        // connection below then shows that the server itself goes on.
        Assert.Empty(await Converse(server, line + new string(' ', padding), """{"do":"quit"}"""));

        // Nobody serves here, which is also how a main thread that hangs looks.
        Assert.Contains(GameCommands.Unavailable, Assert.Single(await Converse(server, """{"do":"game","key":"k"}""")));
    }

    /// <summary>The answers up to the last line, or until the connection closed.</summary>
    private static Task<List<string>> Converse(DriverServer server, params string[] lines) => Task.Run(() =>
    {
        // A server that hangs ends in a timeout, which the catch below lets through, so the test
        // fails instead of returning too few answers.
        using var client = new TcpClient { ReceiveTimeout = HangGuard.Milliseconds };
        client.Connect(IPAddress.Loopback, server.Port);
        using var reader = new StreamReader(client.GetStream());
        var answers = new List<string>();
        try
        {
            client.GetStream().Write(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n'));
            // Counting the answers ends the loop while the connection is still open; ReadLine
            // gives null once it is closed.
            while (answers.Count < lines.Length && reader.ReadLine() is { } answer)
                answers.Add(answer);
        }
        catch (IOException exception) when (exception.InnerException is SocketException { SocketErrorCode: not SocketError.TimedOut })
        {
            // A reset is one way of being closed.
        }

        return answers;
    });

    private JsonObject Ask(string request) => _driver.Handle(JsonNode.Parse(request)).Body;
}
