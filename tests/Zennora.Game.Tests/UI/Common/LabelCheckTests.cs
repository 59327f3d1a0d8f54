/*
 * Checks which pictures LabelCheck reports as covering a label's letters. The constructor puts one
 * label over a plate, and each test adds nodes around or over it. Fault then reduces the check's
 * single problem, if there is one, to a short text.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Playtest.Pictures;
using Zennora.Tests;

namespace Zennora.Game.Tests.UI.Common;

public sealed class LabelCheckTests : EngineTest
{
    private readonly Node _window;

    public LabelCheckTests()
    {
        var canvas = Stage.Add(new Node("Canvas")).Add(new Canvas { Camera = Stage.Spawn<Camera>() });
        _window = new Node("Window", canvas.Node) { Size = new Vector2(1000, 600) };
        // Added before the label and so drawn behind it, where an opaque picture is no fault.
        new Node("Plate", _window) { Size = new Vector2(900, 200), AnchoredPosition = new Vector2(0, 200) }.Add(new Image());
        var howto = new Node("Howto", _window) { Size = new Vector2(800, 120), AnchoredPosition = new Vector2(0, 200) };
        howto.Add(new Label { Text = "Tasks cost keys. Win a level to earn one!", Style = new TextStyle(50) });
        Step();
    }

    /// <summary>
    /// The label's box spans y 140 to 260. An icon of 220 at y 140 covers 30 to 250; at y 40 it
    /// reaches only 150, the box's lowest 10 units; one of 20 at y 262 starts at 252.
    /// </summary>
    [Theory]
    [InlineData(0, 140, 220, "is under Canvas/Window/Steps/Icon")] // over the letters
    [InlineData(0, 40, 220, null)] // below them
    [InlineData(0, 262, 20, null)] // on the box's edge, above the capitals
    public void APictureDrawnOverTheLettersIsReported(float x, float y, float size, string? fault)
    {
        var steps = new Node("Steps", _window);
        new Node("Icon", steps) { Size = new Vector2(size), AnchoredPosition = new Vector2(x, y) }.Add(new Image());

        Assert.Equal(fault, Fault());
    }

    [Fact]
    public void OnlyOpaquePicturesDrawnLaterAndCloseByCount()
    {
        var own = new Node("Badge", Stage.Find<Label>()!.Node) { Size = new Vector2(100) };
        own.Add(new Image());
        var faint = new Node("Shade", _window) { Size = new Vector2(300, 600) };
        faint.Add(new Image { Color = new Color(0, 0, 0, 0.3f) });
        var ring = new Node("Ring", _window) { Size = new Vector2(900, 200), AnchoredPosition = new Vector2(0, 200) };
        ring.Add(new Image());
        Assert.Null(Fault());

        // A list's rows scroll under what is pinned over it, and the list hides the rows that leave it.
        var list = new Node("List", _window) { Size = new Vector2(800, 200), AnchoredPosition = new Vector2(0, -100) };
        list.Add(new RectClip());
        var content = new Node("Content", list);
        var row = new Node("Row", content) { Size = new Vector2(800, 120), AnchoredPosition = new Vector2(0, 40) };
        row.Add(new Label { Text = "Player", Style = new TextStyle(50) });
        // At y 300 in a list centred on -100 this lands at 200, right over the first label; it
        // doesn't count because the list clips it away.
        new Node("Gone", content) { Size = new Vector2(300, 120), AnchoredPosition = new Vector2(0, 300) }.Add(new Image());
        new Node("Pinned", list) { Size = new Vector2(100, 120), AnchoredPosition = new Vector2(0, 40) }.Add(new Image());
        Assert.Null(Fault());

        // A window opened over the screen covers it by right.
        var popup = Stage.Add(new Node("Popup"));
        var body = new Node("Body", new Node("Frame", new Node("Layer", popup)));
        body.Size = new Vector2(1000, 600);
        body.Add(new Image());
        Assert.Null(Fault());
    }

    /// <summary>
    /// Cuts out the text between the first space and the first colon. SingleOrDefault throws on two
    /// or more problems, so an extra one fails the test too.
    /// </summary>
    private static string? Fault() =>
        LabelCheck.Problems().SingleOrDefault() is { } problem ? problem[(problem.IndexOf(' ') + 1)..problem.IndexOf(':')] : null;
}
