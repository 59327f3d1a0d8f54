/*
 * Checks the entity model beneath the board without playing a level: component matchers, the index
 * from cell to entity, the single board entity, position listeners and the touch entity. The last
 * tests follow a press from screen input to a board cell. The contexts are created anew for each
 * test, since xUnit builds a new instance of the class every time, so entity counts start from
 * zero.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Components;
using Zennora.Game.Match3.Model.Touches;
using Zennora.Game.Match3.Systems;
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Platform.Drawing;
using Zennora.Platform.Entities;
using Zennora.Platform.Geometry;
using Zennora.Platform.Input;
using Zennora.Tests;

namespace Zennora.Game.Tests.Match3.Model;

public sealed class BoardModelTests : EngineTest
{
    private readonly Contexts _contexts = new();

    private GameContext Game => _contexts.game;

    [Fact]
    public void EveryKindOfComponentHasAMatcherOfItsOwn()
    {
        // Reflection takes in each matcher property, new ones included. Two properties for the
        // same component would lead to one group, and the distinct count would fall short of the
        // total.
        var groups = typeof(GameMatcher)
            .GetProperties().Select(matcher => Game.GetGroup((Matcher<GameEntity>)matcher.GetValue(null)!));

        Assert.Equal(GameComponentsLookup.TotalComponents, groups.Distinct().Count());
    }

    [Fact]
    public void TakingACellLeavesItsHolderEverythingElse()
    {
        var (holder, newcomer) = (Game.CreateEntity(), Game.CreateEntity());
        holder.AddColor(ElementColors.Red);
        holder.AddItemPosition(new(2, 3));
        newcomer.AddItemPosition(new(2, 0));

        // The newcomer moves from (2, 0) to (2, 3), so the index must forget the old cell too. The
        // former holder loses its position but stays alive with its colour.
        Game.TakeCell(newcomer, new(2, 3));

        Assert.Equal((newcomer, null), (Game.GetEntityWithItemPosition(2, 3), Game.GetEntityWithItemPosition(2, 0)));
        Assert.True(holder is { hasColor: true, hasItemPosition: false });
    }

    [Fact]
    public void ThereIsOnlyEverOneBoard()
    {
        // Replace also works when there is no board yet, and creates the entity. Set insists on
        // there being none and throws.
        Game.ReplaceGameBoard(9, 12, 1, 1, default, default);
        var board = Game.gameBoardEntity!;
        board.AddInputMatch(TypeMatch.Regular, NameMatch.Cube, new(1, 2));

        var error = Assert.Throws<EntityException>(() => Game.SetGameBoard(1, 1, 1, 1, default, default));
        Assert.StartsWith("Could not set GameBoard!\nGame already has an entity with GameBoardComponent!", error.Message);
        Assert.EndsWith("already has a gameBoardEntity before setting it or use context.ReplaceGameBoard().", error.Message);
        Assert.Equal([board], Game.Entities);

        // Removing the board destroys its entity, so the input match stored on it goes as well.
        Game.RemoveGameBoard();
        Assert.False(Game.hasGameBoard || board.hasInputMatch);
    }

    [Fact]
    public void ListenersHearOfTheLastCellOnceAndMayLeaveMeanwhile()
    {
        var events = new GameEventSystems(_contexts);
        var (item, gone) = (Game.CreateEntity(), Game.CreateEntity());
        var (first, second) = (new Listener(), new Listener());
        item.AddItemPositionListener(first);
        item.AddItemPositionListener(second);
        gone.AddItemPositionListener(first);
        gone.AddItemPosition(new(5, 5));
        // The position is gone again before the events run, so the listener must hear nothing of
        // (5, 5).
        gone.RemoveItemPosition();
        for (var row = 0; row < 3; row++)
            item.ReplaceItemPosition(new(0, row));

        // Changes are gathered until this call: three replacements give one notice with the last
        // value, (0, 2). The first listener removes itself during its own call, and the second
        // must be reached nevertheless.
        events.Execute();

        Assert.Equal([new(0, 2)], first.Heard);
        Assert.Equal([new(0, 2)], second.Heard);
        Assert.False(item.hasItemPositionListener);
    }

    [Fact]
    public void TheGateGivesBackTheSameTouchEntityWithoutItsLastPress()
    {
        var input = _contexts.input;
        input.isTouchBegan = true;
        var touch = input.touchBeganEntity!;
        touch.ReplaceTouchPosition(Vector2.One);

        // Clearing the flag disables the entity; setting it brings the same one back, stripped of
        // its position. Setting it twice in a row must not make a second.
        input.isTouchBegan = false;
        Assert.False(touch.IsEnabled);
        input.isTouchBegan = true;
        input.isTouchBegan = true;

        Assert.Equal([touch], input.Entities);
        Assert.True(touch is { IsEnabled: true, hasTouchPosition: false });
    }

    /// <summary>
    /// The origin (-4.5, 5) is the centre of cell (0, 0), and rows count downwards. For x 0.62,
    /// 5.12 / 1.28 = 4; for y 3.8, 1.2 / 1.26 = 0.95, rounded to 1. The edge lies half a cell out:
    /// -5.14 is exactly on it and counts, -5.15 does not. On the right, 11 / 1.28 = 8.59 still
    /// gives column 9, while 7.7 gives 9.53 and is outside. Outside is always (-1, -1).
    /// </summary>
    [Theory]
    [InlineData(-4.5f, 5, 0, 0)]
    [InlineData(0.62f, 3.8f, 4, 1)]
    [InlineData(-5.14f, 5.63f, 0, 0)]
    [InlineData(-5.15f, 5, -1, -1)]
    [InlineData(0, 5.64f, -1, -1)]
    [InlineData(6.5f, 5, 9, 0)]
    [InlineData(7.7f, 5, -1, -1)]
    [InlineData(0, -11, -1, -1)]
    public void APressBecomesACell(float x, float y, int column, int row)
    {
        Game.SetGameBoard(9, 12, 1.28f, 1.26f, new(-4.5f, 5), default);
        var system = new InputGameFieldSystem(_contexts);
        _contexts.input.isTouchBegan = true;
        var touch = _contexts.input.touchBeganEntity!;

        touch.ReplaceTouchPosition(new(x, y));
        system.Execute();

        Assert.Equal(new(column, row), touch.touchPositionField.Cell);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 0.1f, true)]
    [InlineData(false, 0.1f, false)]
    public void OnlyAFingerMayStrayAndStillClick(bool isTouch, float stray, bool clicks)
    {
        IInput input = isTouch ? new TouchInput() : new MouseInput();
        var (queue, ends) = (InputQueue.Current, 0);
        queue.MoveTo(Vector2.Zero);
        input.endClickEvent += _ => ends++;

        // The pointer strays and returns to its start before the release, so comparing the two end
        // points alone would not tell a stray from a click.
        Action[] frames =
            [queue.Press, () => queue.MoveTo(new(Screen.Height * stray, 0)), () => queue.MoveTo(Vector2.Zero), queue.Release];
        // One action per frame, then a step, then the check: the input has to see press, movement
        // and release as separate states.
        foreach (var frame in frames)
        {
            frame();
            Step();
            input.CheckInput();
        }

        Assert.Equal(clicks ? 1 : 0, ends);
    }

    private sealed class Listener : IItemPositionListener
    {
        public List<Vector2Int> Heard { get; } = [];

        public void OnItemPosition(GameEntity entity, Vector2Int value)
        {
            Heard.Add(value);
            // Leaving from inside the callback puts removal during the dispatch to the test.
            entity.RemoveItemPositionListener(this);
        }
    }
}
