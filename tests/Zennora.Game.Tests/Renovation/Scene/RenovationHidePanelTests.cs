/*
 * Checks the sliding of the hide panel by reading node positions before and after half a second of
 * stepped time. A hidden node rests at minus half its size and a shown one half its size inside
 * its edge, so the left button of width 100 moves from -50 to 50.
 */
using System.Numerics;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class RenovationHidePanelTests : GameTest
{
    [Fact]
    public void OpeningSlidesEverythingInAndShowsTheHintAndClosingSaysWhenThePanelIsOut()
    {
        var root = Stage.Add(new Node("Root"));
        var (panel, left, right, hint) = (Sized("Panel", root, 800, 200), Sized("Left", root, 100, 100), Sized("Right", root, 100, 100), new Node("Hint", root));
        var hide = root.Add(new RenovationHidePanel(panel, left, right, hint));
        var heard = 0;

        hide.Open(showTooltip: true, () => heard++);
        // Read before any step: Open puts the nodes outside at once, and the hint waits for the
        // slide.
        Assert.Equal((-50f, -100f, false), (left.AnchoredPosition.X, panel.AnchoredPosition.Y, hint.Active));
        StepSeconds(0.5f);
        // The callback is counted, not just flagged, because a single Open is expected to run it
        // twice.
        Assert.Equal((50f, -50f, 100f, true, 2), (left.AnchoredPosition.X, right.AnchoredPosition.X, panel.AnchoredPosition.Y, hint.Active, heard));

        var closed = false;
        hide.Close(() => closed = true);
        Assert.False(hint.Active || closed);
        StepSeconds(0.5f);
        Assert.Equal((true, -100f), (closed, panel.AnchoredPosition.Y));
    }

    private static Node Sized(string name, Node parent, float width, float height) => new(name, parent) { Size = new Vector2(width, height) };
}
