/*
 * Wins levels in a simulated game and checks how the closing window pays out its stars and key,
 * and what a tap does at each stage. Win saves a player with a prepared star chest and passes on
 * to WinNext, which plays a level, completes it and waits for the window; a test may call WinNext
 * again for a second win in the same game. Tests then step the clock and read the window's labels.
 * Timing matters: a first tap sends the stars off, they land about 0.7 seconds apart, and a later
 * tap can close the window.
 */
using System.Numerics;
using Zennora.Game.Flow.States;
using Zennora.Game.Level.Complete;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;
using Zennora.Tests;

namespace Zennora.Game.Tests.Level;

public sealed class LevelCompleteTests : PlayerTest
{
    private const WindowType Complete = WindowType.m2_LevelCompletePopup;

    private static LevelCompleteView View => Stage.Find<LevelCompleteView>()!;

    private static bool IsOpen => Windows.IsOpenedCurrentWindow(Complete);

    /// <summary>
    /// Both values come from the labels on screen, so they tell what has landed in the window so
    /// far, not what the player already owns.
    /// </summary>
    private static (string Chest, string Keys) Counters =>
        (TextAt($"{Complete}/StarChest/Body/Progress/Count"), TextAt($"{Complete}/Keys/Value"));

    [Fact]
    public void TheStarsLandOneByOneAndThenTheKey()
    {
        Win(stars: 3, chestTotal: 30, openedChests: 1);
        Harness.StepSeconds(0.5f);
        // This tap and the back key come too early: three seconds later the counters still stand
        // at 7/20 and 4, so neither has sent a star off.
        TapScreen();
        PressEscape();
        Harness.StepSeconds(3);
        Assert.Equal(("7/20", "4"), Counters);

        TapScreen();
        Harness.StepSeconds(0.2f);
        // The checks fall 0.9, 1.6, 2.3 and 3.0 seconds after the tap, each between two landings:
        // three stars, then the key.
        foreach (var expected in new[] { ("8/20", "4"), ("9/20", "4"), ("10/20", "4"), ("10/20", "5") })
        {
            Harness.StepSeconds(0.7f);
            Assert.Equal(expected, Counters);
        }

        Harness.StepSeconds(1);
        Assert.False(IsOpen);
        Harness.StepUntilIn(GameState.Renovation);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheStarsStandInBalanceAndInTheRushTheLastStarEndsTheWindow(int stars)
    {
        Win(stars, isRush: true);
        Harness.StepSeconds(1.5f);
        // Distinct places mean that no two stars overlap, and a sum of zero means that they stand
        // evenly about the middle. With no stars both sides are zero.
        var places = View.StarsComponent.StarPositions.Select(star => star.Node.Parent!.AnchoredPosition.X).ToList();
        Assert.Equal((stars, 0), (places.Distinct().Count(), places.Sum()));
        Assert.False(Shows($"{Complete}/Keys"));

        TapScreen();
        // Three stars get 2.2 seconds, enough for the last to land but too short for a key to
        // follow it.
        Harness.StepSeconds(stars * 0.7f + 0.1f);

        // Without a star or a key in flight nothing lands to end the window: it waits for another tap.
        Assert.Equal(stars == 0, IsOpen);
        if (stars == 0)
        {
            TapScreen();
            Assert.False(IsOpen);
        }

        // The saved player began with 4 keys, so a win in the rush adds none.
        Assert.Equal(4, Values.Keys);
    }

    [Fact]
    public void TheFirstStarShowsAtOnceAndTheOthersAQuarterSecondApart()
    {
        Win(stars: 3);
        var shownAt = new List<int>();
        // The count is read before each step, so frame 0 is the moment the window opens. At 60
        // frames a second a quarter of a second is 15 frames. The limit of 60 ends the loop if a
        // star fails to show.
        for (var frame = 0; frame < 60 && shownAt.Count < 3; frame++)
        {
            if (View.StarsComponent.StarPositions.Count > shownAt.Count)
                shownAt.Add(frame);
            Harness.Step();
        }

        Assert.Equal([0, 15, 30], shownAt);
    }

    [Fact]
    public void ASkipLeavesNothingBehindForTheNextWin()
    {
        Win(stars: 3, chestTotal: 10);
        Harness.StepSeconds(1.5f);
        var home = View.Reward.Flyer.Position;
        TapScreen();
        // By the timings of the first test the third star has landed after 2.5 seconds, while the
        // key may still be on its way, so the tap on the chest cuts its flight short.
        Harness.StepSeconds(2.5f);
        Tap($"{Complete}/StarChest/Body/Root/Picture");
        Assert.False(IsOpen);
        Harness.StepUntilIn(GameState.Renovation);

        WinNext(stars: 1);
        Harness.StepSeconds(1.5f);

        // The second window starts from all that the first win gave: 7 saved stars and 3 won make
        // 10, and 4 keys and 1 make 5. Its own star has not flown yet.
        Assert.Equal(("10/20", "5"), Counters);
        Assert.True(View.Reward.RewardIcon.Node.Active);
        Assert.InRange(Vector2.Distance(home, View.Reward.Flyer.Position), 0, 0.01f);
        Assert.Single(View.StarsComponent.StarPositions);
        Assert.False(Shows($"{Complete}/FlyingStars/Star"));
    }

    [Fact]
    public void ASkipWhileStarsFlyCountsTheKeyAndNoMoreStars()
    {
        Win(stars: 3, chestTotal: 30, openedChests: 1);
        Harness.StepSeconds(1.5f);
        TapScreen();
        Harness.StepSeconds(0.9f);
        Assert.Equal(("8/20", "4"), Counters);
        // The node is taken while the window is open, because the labels are read again after it
        // has closed.
        var view = View.Node;

        TapScreen();
        Assert.False(IsOpen);
        Harness.StepSeconds(3);
        Assert.Equal(("8/20", "5"), (Caption("StarChest/Body/Progress/Count"), Caption("Keys/Value")));

        // The window is put away, not destroyed, so its labels keep what they showed last.
        string Caption(string path) => view.Find(path)!.Require<Label>().Text;
    }

    [Fact]
    public void StarsThatFillTheChestCannotBeSkippedAndLeadToItsLesson()
    {
        // The chest starts at 18, so these three stars carry it past the 20 it needs.
        Win(stars: 3, chestTotal: 21);
        var lessons = new List<(bool Panel, string Chest)>();
        Managers.TutorialManager.ON_LEVEL_TUTORIAL_COMPLETE += () => lessons.Add((Shows($"{Complete}/Panel"), Counters.Chest));
        Harness.StepSeconds(1.5f);

        TapScreen();
        // In a window whose chest stays short of full, this second tap would close it.
        TapScreen();
        // The recorder is made only now, so that it hears the tap on the chest and not the two
        // before it.
        var speakers = new RecordingSpeakers();
        Tap($"{Complete}/StarChest/Body/Root/Picture");
        Assert.True(IsOpen);
        Assert.DoesNotContain("ButtonTap", speakers.Voices.Select(voice => voice.Clip));

        // The lesson points at the chest with a message, which a tap anywhere skips.
        Harness.StepUntil(() => Managers.NotificationManager.IsActiveNotificationExist);
        Assert.Empty(lessons);
        Harness.StepSeconds(0.5f);
        Hand.Tap(new Vector2(640, 360));
        Hand.Finish();
        Harness.StepUntilOpen(WindowType.StarChestRewards);

        // The lesson ends just once, with its panel already gone and the chest reading 20/20,
        // although 21 stars were collected.
        Assert.Equal([(false, "20/20")], lessons);
    }

    private static void TapScreen()
    {
        Hand.Tap($"{Complete}/Continue");
        Hand.Finish();
    }

    /// <param name="chestTotal">With this level's stars in it.</param>
    private void Win(int stars, int chestTotal = 5, int openedChests = 0, bool isRush = false)
    {
        // The chest is saved without this win's stars. With 30 and 3 it holds 27, which after one
        // opened chest shows as 7/20 and reaches 10/20 when the three have landed.
        var chest = new StarChestProgress { TotalStars = chestTotal - stars, OpenedChestsCount = openedChests };
        Begin(new SavedPlayer(Level: 1, Keys: 4) { Saves = new() { ["StarChest"] = chest } });
        WinNext(stars, isRush);
    }

    private void WinNext(int stars, bool isRush = false)
    {
        Play();
        if (isRush)
            Managers.RoyalRushManager.OnEventStart.Invoke();
        // Read before the level is completed, so that the stars of this win are not in it. It is
        // put back before the score event below, or both the earned and the requested stars would
        // count.
        var collected = Managers.StarChestManager.TotalStars;
        Match2Events.CompleteLevel();
        Harness.StepUntil(() => !Bridge.LoseLastLevel);

        // The stars asked for take the place of those that the score earned.
        Managers.StarChestManager.TotalStars = collected;
        Bridge.OnLevelCompleteWithScore.Invoke(stars);
        Harness.StepUntil(() => IsOpen, seconds: 90);
    }
}
