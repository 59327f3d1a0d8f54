/*
 * Checks the pools for scene components, lists, arrays and list walks, mainly by reference:
 * whether a request returns the very object given back earlier or another one. Component pools are
 * built per test on _content, whereas the list, array and walk pools are static and outlive a
 * test. A test must therefore account for what it leaves in them.
 */
using Zennora.Game.Framework.Containers;
using Zennora.Game.Framework.Pools;
using Zennora.Platform.Scenes;
using Zennora.Tests;
using LevelPools = Zennora.Game.Level.Pools;

namespace Zennora.Game.Tests.Framework;

public sealed class PoolTests : EngineTest
{
    private static readonly Template Apples = Template.Of(() => new Node("Apple").Add<Apple>());
    private static readonly Template Pears = Template.Of(() => new Node("Pear").Add<Pear>());

    private readonly Node _content = new("Content");

    public PoolTests() => Stage.Add(_content);

    [Fact]
    public void PreparedItemsAreReusedOldestFirstAndParkedOnce()
    {
        var storage = Stage.Add(new Node("Storage"));
        // Two items are made ahead, inactive, under _content; released ones move to storage.
        var pool = _content.Add(new ComponentBasePoolFactory(Apples, _content, count: 2, storage));
        Assert.Equal([false, false], _content.Children.Select(item => item.Active));

        var first = pool.Get<Apple>()!;
        pool.Release(first);
        // The second release must change nothing. Were the item queued twice, two later requests
        // would share one apple.
        pool.Release(first);
        Assert.Same(storage, first.Node.Parent);

        // The queue now holds the second prepared item and then first, so first comes back as
        // items[1] and the third request has to build a new one. The children of _content follow
        // the order of lending.
        Apple[] items = [pool.Get<Apple>()!, pool.Get<Apple>()!, pool.Get<Apple>()!];
        Assert.Same(first, items[1]);
        Assert.Equal(items.Select(item => item.Node), _content.Children);

        // Destroyed behind the pool's back: the pool must not lend the dead item again, so three
        // requests still give three live ones.
        first.Node.DestroyNow();
        pool.ReleaseAllInstances();
        Assert.All([pool.Get<Apple>(), pool.Get<Apple>(), pool.Get<Apple>()], item => Assert.True(item!.Node.ActiveInHierarchy));

        pool.Dispose();
        Step();
        Assert.Empty(_content.Children);
    }

    [Fact]
    public void AMixedPoolChoosesByComponentAndCountsKinds()
    {
        var pool = _content.Add(new MultiplyComponentBasePoolFactory([Apples, Pears], _content));
        var pear = pool.Get<Pear>()!;
        pool.Get<Pear>();
        // Two pears are out, but the count is of kinds in use and not of instances.
        Assert.Equal(1, pool.CountInstances);
        Assert.Null(pool.Get<string>());

        // Release goes by the type argument, and no kind is registered as Component, so the pear
        // stays active and lent. ReleaseComponent finds the kind from the object itself.
        pool.Release<Component>(pear);
        Assert.True(pear.Node.Active);
        pool.ReleaseComponent(pear);
        Assert.Equal("Apple", pool.Get<Apple>()!.Node.Name);
        Assert.Same(pear, pool.Get<Pear>());
    }

    [Fact]
    public void WhatIsGivenBackTwiceIsLentOnce()
    {
        var list = ListPool.Pop([new Apple()]);
        var walk = ListPool.Enumerable(list);
        // Walking to the end gives the walk back by itself, which makes the PushList below the
        // second return.
        Assert.Single(walk.ToList());
        EnumerablePool.PushList<Apple>(walk);
        Assert.Same(walk, ListPool.Enumerable(list));
        Assert.NotSame(walk, ListPool.Enumerable(list));

        ListPool.Push(list);
        ListPool.Push(list);
        Assert.Empty(list);
        Assert.Same(list, ListPool.Pop<Apple>());
        Assert.NotSame(list, ListPool.Pop<Apple>());

        ArrayPool<short>.Push([1, 2, 3]);
        // The contents survive pooling, and a longer array is cut to the length asked for.
        Assert.Equal([1, 2], ArrayPool<short>.Pop(2));
    }

    [Fact]
    public void TheLevelWindowsPoolsKeepStoresOfTheirOwn()
    {
        var list = new List<Pear>();
        ListPool.Push(list);
        Assert.NotSame(list, LevelPools.ListPool.Pop<Pear>());
        Assert.Same(list, ListPool.Pop<Pear>());

        list.Add(new Pear());
        var walk = LevelPools.ListPool.Enumerable(list);
        // Finishing this walk returns it to the level's store, so only LevelPools can lend it
        // again.
        Assert.Single(walk.ToList());
        Assert.NotSame(walk, ListPool.Enumerable(list));
        Assert.Same(walk, LevelPools.ListPool.Enumerable(list));

        // Only a walk over a list can be handed back by hand.
        Assert.Throws<InvalidCastException>(() => EnumerablePool.PushList<Pear>(EnumerablePool.Enumerator(new[] { new Pear() })));
    }

    [Fact]
    public void ListsGrowButNeverShrinkAndArraysFitTheirLength()
    {
        var large = new List<Plum>(32);
        ListPool.Push(large);
        // 32 is more than the 16 asked for and is kept. The list of 8 below is the same object
        // afterwards, grown to 16.
        Assert.Equal(32, ListPool.Pop<Plum>(16).Capacity);
        var small = new List<Plum>(8);
        ListPool.Push(small);
        Assert.Same(small, ListPool.Pop<Plum>(16));
        Assert.Equal(16, small.Capacity);
        Assert.Empty(ListPool.Pop(Enumerable.Empty<Plum>()));

        var eight = new Plum[8];
        eight[4] = new Plum();
        ArrayPool<Plum>.Push(eight);
        // No array of length 5 is in store, so the one of 8 is used up to make a new array with
        // its first five items. That is why the next Pop cannot return eight.
        var five = ArrayPool<Plum>.Pop(5);
        Assert.Equal((5, eight[4]), (five.Length, five[4]));
        Assert.NotSame(eight, ArrayPool<Plum>.Pop());

        ArrayPool<Plum>.Push(five);
        Assert.Same(five, ArrayPool<Plum>.Pop());
        Assert.Same(eight[4], five[4]);

        var first = ArrayPool.ToArray(new List<Plum> { new(), new() });
        var second = new List<Plum> { new(), new() };
        // The array from the first call is filled again and returned, so a result of ToArray is
        // good only until the next call for the same type and length.
        Assert.Same(first, ArrayPool.ToArray(second));
        Assert.Equal(second, first);
    }

    [Fact]
    public void AWalkOverNothingGoesBackAtOnceAndAStackGivesUpOnlyWhatItHolds()
    {
        var walk = ListPool.Enumerable(new List<Plum>());
        // A single MoveNext that finds nothing already returns the walk; no Dispose is needed.
        Assert.False(walk.GetEnumerator().MoveNext());
        Assert.Same(walk, ListPool.Enumerable(new List<Plum>()));

        // The constructor pushes in order, so "a" is on top. Removing from the middle keeps the
        // order of the rest.
        var stack = new Stack<string>(["c", "b", "a"]);
        Assert.Equal("b", stack.Remove("b"));
        Assert.Equal(["a", "c"], stack);
        Assert.Null(stack.Remove("z"));
        Assert.Equal(["a", "c"], stack);
    }

    /// <summary>
    /// Private element types keep other classes from filling the static pools that these tests
    /// compare by reference.
    /// </summary>
    private sealed class Plum;

    private sealed class Apple : Component;

    private sealed class Pear : Component;
}
