/*
 * Covers what happens to a blocker as its layers go: the score, the goals, the sprite and what is
 * left in its cell. Most tests hit the element directly, with LoseLayer or a lower gradation, and
 * then settle the board so that the hit is worked through before anything is read. Gradations
 * count from zero, so 0 is the last layer and a value below zero means that none is left.
 */
using System.Linq;
using Xunit;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views.Elements.Boxes;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Elements;

/// <summary>What the blockers score, count and leave behind. <see cref="ElementHitTests"/> has which hits reach them.</summary>
public sealed class BlockerTests : PuzzleTest
{
    [Theory]
    [InlineData("blocker:3", "blocker", "250 500 750")]
    [InlineData("crate:red:3", "crate", "250 500 750")]
    [InlineData("metal:3", "metal", "250 500 750")]
    [InlineData("clock:2", "clock", "0 250")]
    [InlineData("cage:3>blue", "cage", "0 0 250")]
    [InlineData("shellball:red", "shellball", "250")]
    public void LayersScoreInTheirOwnWayAndOnlyTheLastCountsTheGoal(string element, string goal, string scores)
    {
        // The orange goal stays open, so the level does not end and add to the score when the
        // element's own goal is met.
        Open($"b b / g {element}", $"goals {goal}, orange 9");
        var item = Rig[1, 1]!;
        foreach (var score in scores.Split(' '))
        {
            // The scores are running totals, so "0 250" for the clock means that its first layer
            // is worth nothing. The goal must still be open before each hit, the last one
            // included.
            Assert.Equal(1, Rig.GoalsLeft[0]);
            item.LoseLayer();
            Rig.Settle();
            Assert.Equal(score, $"{Rig.Score}");
        }

        Assert.Equal(0, Rig.GoalsLeft[0]);
    }

    [Theory]
    [InlineData("blocker:3", "blocker_0")]
    [InlineData("metal:3", "metal_0")]
    [InlineData("barrel", "barrel_0")]
    [InlineData("pinata", "pinata_0")]
    public void TwoHitsInOneFrameShowWhatIsLeft(string element, string sprite)
    {
        Open(element == "pinata" ? "b b / pinata + / + +" : $"b b / {element} g");
        // Nothing steps between the two hits, so the view has to catch up with both at once. Three
        // layers less two leave one, which is sprite number 0.
        Rig[0, 1]!.LoseLayer();
        Rig[0, 1]!.LoseLayer();
        Rig.Settle();
        Assert.Equal(sprite, Rig.ViewAt(0, 1).Sprite!.ShortName);
    }

    [Theory]
    [InlineData(1, "ball", 1, 250)]
    [InlineData(2, "b", 0, 500)]
    public void AShellLeavesItsBallUnlessASecondHitTakesThatToo(int hits, string left, int balls, int score)
    {
        // One hit scores 250, meets the shellball goal and uncovers the ball. A second in the same
        // frame takes the ball for another 250, and the b above falls into the cell.
        Open("b b y / g shellball:red y", "goals shellball, ball 1, orange 9");
        for (var hit = 0; hit < hits; hit++)
            Rig[1, 1]!.LoseLayer();
        Rig.Settle();

        AssertBoard($". . y / g {left} y");
        Assert.Equal([0, balls, 9], Rig.GoalsLeft);
        Assert.Equal(score, Rig.Score);
    }

    [Fact]
    public void ABarrelLeavesItsPowerUpOnTheThirdHit()
    {
        Open("b b / g barrel:compass:yellow");
        for (var hit = 0; hit < 3; hit++)
        {
            // Checked ahead of each hit, so the barrel must still stand after two of them.
            AssertBoard("b b / g barrel");
            Rig[1, 1]!.LoseLayer();
            Rig.Settle();
        }

        Assert.Equal(ElementColors.Yellow, Rig[1, 1]!.colorCompass.Value);
    }

    [Fact]
    public void ExtraMovesThatAreHitOnTheLastMoveKeepTheLevelGoing()
    {
        Open("b b g / r r extra:5", "moves 1").Tap(0, 1);
        // The move is spent before the extra moves arrive. The count passes through 0, and the
        // level must not be lost there.
        Assert.Equal(0, Rig.MovesLeft);
        Rig.Settle();
        Assert.Equal((5, Outcome.Playing), (Rig.MovesLeft, Rig.Outcome));
    }

    [Fact]
    public void ABigGoalGivesADoughnutForEachCellThatAMatchTouchesAndScoresNoMoreThanItHad()
    {
        // Two reds touch two cells of the big goal: 12 - 2 = 10 are left to collect, 2 * 20 + 2 *
        // 250 = 540 points are scored and 7 of the 9 doughnuts still show.
        Open("b b g / r biggoal + / r + +", "goals biggoal 12").Play(0, 1);
        Assert.Equal((10, 540), (Rig.GoalsLeft[0], Rig.Score));
        Assert.Equal(7, ((BigGoalView)Rig.ViewAt(1, 1)).Gradations.Count(doughnut => doughnut.Active));

        // A gradation far below zero still gives only the 7 doughnuts that remain, so the goal
        // goes from 10 to 3.
        Rig[1, 1]!.ReplaceGradation(-3);
        Rig.Settle();
        Assert.Equal((3, 40 + 9 * 250), (Rig.GoalsLeft[0], Rig.Score));
        AssertBoard(". p p / . p p / . b g");
    }

    [Fact]
    public void APinataKeepsItsCellsUntilItBurstsAndCountsOnceHoweverOftenItIsHit()
    {
        Open("b b / pinata + / + +", "goals pinata 2");
        var pinata = Rig[0, 1]!;
        // This hit is already fatal, and the next one lands while the burst is under way. The four
        // cells must stay taken until it ends, and the goal drops by 1, not 2.
        pinata.ReplaceGradation(-1);
        Harness.Step(10);
        pinata.LoseLayer();
        Harness.Step(10);
        AssertBoard("b b / pinata + / + +");

        Rig.Settle();
        AssertBoard("p p / p p / b b");
        Assert.Equal((1, 500), (Rig.GoalsLeft[0], Rig.Score));
    }

    [Theory]
    [InlineData("red", "b", 20, "1 0 1")]
    [InlineData("vrocket", "vrocket", 20, "1 1 1")]
    [InlineData("extra:3", "b", 23, "1 1 1")]
    [InlineData("shellball:red", "b", 20, "1 1 0")]
    [InlineData("barrel:bomb", "bomb", 20, "1 1 1")]
    public void TheHammerBreaksACageAndMostOfWhatItHolds(string held, string left, int moves, string goals)
    {
        // The hammer costs no move, so 20 stays 20, and 23 is 20 plus the three extra moves. The
        // shellball loses its ball as well, while a rocket or the barrel's bomb is left in the
        // cell. The unmet green goal keeps the level open.
        Open($"b b y / g cage:3>{held} y", "goals green 1, red 1, ball 1").UseBooster(AbilityId.Hammer, 1, 1);
        Rig.Settle();
        AssertBoard($". . y / g {left} y");
        Assert.Equal((moves, goals), (Rig.MovesLeft, string.Join(' ', Rig.GoalsLeft)));
    }

    [Theory]
    [InlineData("blocker:3", 1, "blocker:2")]
    [InlineData("ball", -1, "b")]
    public void WhatWasHitInItsCageComesOutThatWay(string held, int count, string left)
    {
        Open($"b b y / g cage>{held} y");
        // Gradation 1 stands for two layers, hence blocker:2. With -1 nothing of the ball is left
        // to come out, and the b above falls in.
        Rig[1, 1]!.ReplaceCageChildGradation(count, true);
        Rig[1, 1]!.LoseLayer();
        Rig.Settle();
        AssertBoard($". . y / g {left} y");
    }

    [Fact]
    public void AMetalCrateWithoutItsLayeredViewIsLeftAsItIs()
    {
        Open("b b / g metal:3", "goals metal 2");
        // Built by hand, this crate has a type and a gradation but no view. Going below zero
        // scores 250, yet the goal stays at 2 and the entity keeps its components.
        var crate = Rig.Entities.CreateEntity();
        crate.AddElementType(ElementTypes.MetalCrate);
        crate.AddGradation(0);
        crate.ReplaceGradation(-1);
        Rig.Settle();

        Assert.Equal((true, ElementTypes.MetalCrate, 2, 250), (crate.hasGradation, crate.elementType.Value, Rig.GoalsLeft[0], Rig.Score));
    }
}
