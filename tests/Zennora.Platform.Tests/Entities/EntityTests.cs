/*
 * Pins down the entity store: components on entities, the indexes and groups that follow them, and
 * the reactive systems woken by changes. Tests build pieces through Make on a fresh Table, change
 * them, then compare the indexes, the groups or the Runs logged by OnAdded and OnRemoved. A system
 * collects changes from its construction on and hands them over at Execute, so whether a piece is
 * made before or after the system decides what a test sees.
 */
using Zennora.Platform.Entities;

namespace Zennora.Platform.Tests.Entities;

public sealed class EntityTests
{
    private static readonly Matcher<Piece> Seated = Matcher<Piece>.Of<Seat>(), Tinted = Matcher<Piece>.Of<Tint>();

    private readonly Table _table = new();

    [Fact]
    public void MisuseThrowsAndChangesNothing()
    {
        var (first, second) = (Make(new Seat(1)), Make(new Seat(2)));

        Assert.Throws<EntityException>(() => first.Add(new Seat(3)));
        Assert.Throws<EntityException>(first.Get<Tint>);
        Assert.Throws<EntityException>(first.Remove<Tint>);
        // Seat 1 belongs to the first piece, so the unique index refuses it. The refusal has to
        // come before anything is altered, since the second piece must still hold seat 2
        // afterwards.
        Assert.Throws<EntityException>(() => second.Replace(new Seat(1)));
        Assert.Throws<EntityException>(_table.GetGroup(Seated).GetSingleEntity);

        Assert.Equal([first, second, null], new[] { _table.Seats[1], _table.Seats[2], _table.Seats[3] });
        Assert.Equal(2, second.Get<Seat>().Number);
    }

    [Fact]
    public void IndexesFollowEveryChange()
    {
        var (first, second) = (Make(new Tint("red")), Make(new Tint("red")));
        first.Add(new Seat(1));
        Assert.Equal([first, second], _table.Tints["red"]);

        // Replacing a seat by one with the same number must not clash with the piece's own entry
        // in the unique index.
        first.Replace(new Seat(1));
        first.Replace(new Seat(2));
        first.Replace(new Tint("blue"));
        second.Destroy();

        Assert.Equal((null, first), (_table.Seats[1], _table.Seats[2]));
        Assert.Equal([first], _table.Tints["blue"]);
        Assert.Empty(_table.Tints["red"]);
    }

    [Fact]
    public void GroupsKeepTheOrderOfJoiningAndMayChangeWhileWalked()
    {
        var (a, b, c) = (Make(new Seat(1)), Make(new Seat(2)), Make(new Seat(3)));
        var seated = _table.GetGroup(Seated);
        var both = _table.GetGroup(Matcher<Piece>.AllOf(Seated, Tinted));
        var either = _table.GetGroup(Matcher<Piece>.AnyOf(Seated, Tinted));

        // Leaving and rejoining puts a behind c, while the Replace on b keeps its place, which
        // gives b, c, a.
        a.Remove<Seat>();
        a.Add(new Seat(1));
        b.Replace(new Seat(4));
        c.Add(new Tint("red"));
        Assert.Equal([b, c, a], seated);
        Assert.Equal([c], both);

        // Each pass takes the current piece out of the very group being walked; the loop must
        // still reach all three. Afterwards c stays in the either group through its tint alone.
        foreach (var piece in seated)
            piece.Remove<Seat>();
        Assert.Empty(seated);
        Assert.Equal([c], either);
    }

    [Theory]
    [InlineData("add", true, false)]
    [InlineData("replace", true, true)]
    [InlineData("remove", false, true)]
    [InlineData("destroy", false, true)]
    [InlineData("write", false, false)]
    [InlineData("other", false, false)]
    public void ChangesWakeTheirTriggers(string change, bool wakesAdded, bool wakesRemoved)
    {
        // The piece is made before the two systems, so its first tint is not collected and just
        // the change under test can wake them.
        var piece = change == "add" ? _table.CreateEntity() : Make(new Tint("red"));
        var (added, removed) = (new OnAdded(_table), new OnRemoved(_table));

        Action act = change switch
        {
            "add" or "replace" => () => piece.Replace(new Tint("red")),
            "remove" => piece.Remove<Tint>,
            "destroy" => piece.Destroy,
            "write" => () => piece.Get<Tint>().Strength++,
            _ => () => piece.Add(new Seat(1)),
        };
        act();
        added.Execute();
        removed.Execute();

        Assert.Equal((wakesAdded, wakesRemoved), (added.Runs.Count == 1, removed.Runs.Count == 1));
    }

    [Fact]
    public void ASystemSeesEachEntityOnceInOrderAndFiltersWhenItRuns()
    {
        // Collection order is b, c, a, because a first triggers after the other two were made. Its
        // second trigger and b's replacement add no duplicates, and c drops out since the filter
        // runs at Execute, when its tint is gone.
        var system = new OnAdded(_table) { Passes = piece => piece.Has<Tint>() };
        var (a, b, c) = (_table.CreateEntity(), Make(new Tint("red")), Make(new Tint("red")));
        a.SetFlag<Marked>(true);
        a.Add(new Tint("red"));
        b.Replace(new Tint("blue"));
        c.Remove<Tint>();
        system.Execute();

        // Setting a flag that is already set is no change. The flag on c is new, but c fails the
        // filter, and with nobody left the system does not run at all.
        a.SetFlag<Marked>(true);
        c.SetFlag<Marked>(true);
        system.Execute();

        Assert.Equal([[b, a]], system.Runs);
    }

    [Fact]
    public void WhatARunChangesWaitsForTheNextEvenIfItThrows()
    {
        var system = new OnAdded(_table);
        var piece = Make(new Tint("red"));
        system.Act = () =>
        {
            // Act clears itself first, or the second run would throw again. The tint replaced
            // during the first run is collected for the second, and the third Execute finds
            // nothing.
            system.Act = null;
            piece.Replace(new Tint("blue"));
            throw new InvalidOperationException();
        };

        Assert.Throws<InvalidOperationException>(system.Execute);
        system.Execute();
        system.Execute();

        Assert.Equal([[piece], [piece]], system.Runs);
    }

    [Fact]
    public void ADestroyedEntityComesBackOnceNoSystemHoldsIt()
    {
        var system = new OnAdded(_table);
        var piece = Make(new Tint("red"));
        piece.Destroy();
        Assert.Throws<EntityException>(() => piece.Add(new Seat(1)));
        // The system still holds the destroyed piece as a collected change, so the pool may not
        // hand it out until Execute has let go of it.
        Assert.NotSame(piece, _table.CreateEntity());

        system.Execute();

        Assert.Same(piece, _table.CreateEntity());
        Assert.True(piece.IsEnabled && !piece.Has<Tint>());
    }

    [Fact]
    public void DeactivatingReachesNestedListsAndForgetsWhatWasCollected()
    {
        var (outer, inner, system) = (new SystemList(), new SystemList(), new OnAdded(_table));
        inner.Add(system);
        outer.Add(inner);
        var piece = Make(new Tint("red"));
        piece.Destroy();

        // Deactivation must pass through both lists down to the system and drop its collected
        // changes, which frees the destroyed piece for reuse at once. The blue tint added
        // afterwards is not collected either.
        outer.Deactivate();

        Assert.Same(piece, Make(new Tint("blue")));
        outer.Execute();
        Assert.Empty(system.Runs);
    }

    [Fact]
    public void IdleFramesAllocateNothing()
    {
        var systems = new SystemList();
        systems.Add(new OnAdded(_table));
        var piece = Make(new Seat(1));
        // The first frame pays for whatever is set up on first use, so that the measured one shows
        // the steady cost alone.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            systems.Execute();
            // The flag was not set, so clearing it must neither notify nor allocate.
            piece.SetFlag<Marked>(false);
            foreach (var seated in _table.GetGroup(Seated))
                _ = _table.Seats[seated.Get<Seat>().Number];
        }
    }

    private Piece Make<T>(T component) where T : class
    {
        var piece = _table.CreateEntity();
        piece.Add(component);
        return piece;
    }

    private sealed record Seat(int Number);

    private sealed record Tint(string Name)
    {
        public int Strength { get; set; }
    }

    private sealed class Marked;

    private sealed class Piece : Entity<Piece>, IComponentTable
    {
        public static Type[] ComponentTypes { get; } = [typeof(Seat), typeof(Tint), typeof(Marked)];
    }

    private sealed class Table : EntityContext<Piece>
    {
        /// <summary>
        /// The indexes are registered before any entity can exist, so no component escapes them.
        /// </summary>
        public Table() : base("Table") =>
            (Seats, Tints) = (AddUniqueIndex((Seat seat) => seat.Number), AddMultiIndex((Tint tint) => tint.Name));

        public UniqueIndex<Piece, Seat, int> Seats { get; }

        public MultiIndex<Piece, Tint, string> Tints { get; }
    }

    private class OnAdded(Table table) : ReactiveSystem<Piece>(table)
    {
        public List<Piece[]> Runs { get; } = [];

        public Predicate<Piece> Passes { get; init; } = _ => true;

        public Action? Act { get; set; }

        protected override Trigger<Piece> GetTrigger() => Tinted.Added | Matcher<Piece>.Of<Marked>().Added;

        protected override bool Filter(Piece entity) => Passes(entity);

        protected override void Execute(List<Piece> entities)
        {
            // Copied before Act runs, so a run that throws is still on record and later changes to
            // the list cannot alter it.
            Runs.Add([.. entities]);
            Act?.Invoke();
        }
    }

    private sealed class OnRemoved(Table table) : OnAdded(table)
    {
        protected override Trigger<Piece> GetTrigger() => Tinted.Removed;
    }
}
