using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>The sixth level's lesson on the start boosters leaves on screen what it explains, on every screen shape.</summary>
public sealed class StartBoostersLessonLayoutTests() : GameTest(boot: false)
{
    private const string Window = "m2_PreLevelPopup/Panel/";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1680, 720)]
    [InlineData(1280, 960)]
    public void TheArrowsAndTheHeroLeaveTheWordsTheLevelAndTheCloseButtonInSight(int width, int height)
    {
        Harness.StartAs(new SavedPlayer(Level: 5) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -5] } } });
        Screen.Resize(width, height);
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.StepUntil(() => Arrows().Count == 3, seconds: 10);
        Harness.StepSeconds(1);

        var caption = SceneTree.Require(Window + "Paper/SelectCaption");
        var hero = Canvas.ScreenRectOf(SceneTree.Require("Hero_ToolTip_UpperRight/Container"));
        var close = Canvas.ScreenRectOf(SceneTree.Require(Window + "Close"));
        var levelWords = WordsOf(SceneTree.Require(Window + "Ribbon/Title"));
        var at = $"at {width}x{height}";
        Assert.False(hero.Overlaps(close), $"{at}: the hero {hero} covers the close button {close}");
        Assert.False(hero.Overlaps(levelWords), $"{at}: the hero {hero} covers the level's number {levelWords}");
        foreach (var arrow in Arrows())
        {
            if (Canvas.ScreenRectOf(arrow).Overlaps(Canvas.ScreenRectOf(caption)))
                Assert.True(Rank(caption).CompareTo(Rank(arrow)) > 0, $"{at}: an arrow is drawn over the words above the boosters");
        }

        // A booster picked ends the lesson, and the words go back into the window as they were.
        Harness.TapWhenThere(Window + "Paper/Boosters/LinePowerUp/Add");
        Harness.StepUntil(() => Arrows().Count == 0, seconds: 5);
        Assert.Null(caption.Get<Canvas>());
        Assert.Equal(0, caption.Require<Label>().Style.OutlineWidth);
    }

    private static List<Node> Arrows() => [.. Stage.FindAll<Canvas>().Select(canvas => canvas.Node).Where(node => node.Name == "TutorialArrow")];

    /// <summary>Where the words of a one-line label stand on the screen, in the middle of its rectangle.</summary>
    private static Rect WordsOf(Node label)
    {
        var shown = Canvas.ScreenRectOf(label);
        var width = shown.Width * label.Require<Label>().PreferredWidth / label.Rect.Width;
        return Rect.Around(shown.Center, new Vector2(Math.Min(width, shown.Width), shown.Height));
    }

    /// <summary>Where a node's pictures come in the drawing order: its camera's, then its own canvas's sorting.</summary>
    private static (float, long) Rank(Node node)
    {
        var canvas = Canvas.Of(node)!;
        while (!canvas.OverrideSorting && canvas != canvas.Root)
            canvas = Canvas.Of(canvas.Node.Parent)!;
        return (canvas.Camera?.Depth ?? 0, SortingLayers.Key(canvas.SortingLayer, canvas.SortingOrder));
    }
}
