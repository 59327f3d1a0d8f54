/*
 * Tests how props get into a character's hand and back into the pool. The constructor registers a
 * broom template, then stages a pool and a figure with one hand container; the tests play and stop
 * the broom directly or through clip events. Whether an object was reused shows in the count of
 * brooms made, which the template raises.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class CharacterItemsTests : GameTest
{
    private readonly CharacterItemsFactory _factory;
    private readonly ItemsAnimationsController _items;
    private readonly Node _hand;
    /// <summary>
    /// Counts the runs of the broom template; xUnit makes a new instance for each test, so it
    /// starts at 0.
    /// </summary>
    private int _made;

    public CharacterItemsTests()
    {
        // The key is the items path followed by the id, under which the factory must find the
        // broom when it is first played.
        Resources.Register(CharacterItemsFactory.ItemsPath + CharacterItemId.Broom, () => new CharacterItemScriptableObject(Template.Of(() =>
        {
            _made++;
            // With a fade of 0 the prop is fully opaque at once, so a test can check its alpha
            // without stepping.
            var prop = new Node("Broom").Add(new CharacterAnimatedItem { Id = CharacterItemId.Broom, fadeDuration = 0 });
            prop._renderers.Add(prop.Node.Add<SpriteRenderer>());
            return prop;
        })));
        var pool = new Node("Pool");
        Stage.Add(pool);
        _factory = new CharacterItemsFactory(pool);
        var figure = new Node("Figure");
        _hand = new Node("Hand", figure);
        _items = figure.Add<ItemsAnimationsController>();
        _items._characterItemContainers.Add(new CharacterItemContainer(CharacterItemContainerId.RightHand, _hand));
        _items.Factory = _factory;
        Stage.Add(figure);
        _items.Factory = _factory;
        Step();
    }

    /// <summary>
    /// Makes a new behaviour on each call, so stopping has to find the held prop by its item and
    /// container ids and not by the same instance.
    /// </summary>
    private static CharacterItemBehaviour Broom(bool disableAnimator = false) =>
        new() { Id = CharacterItemId.Broom, ContainerId = CharacterItemContainerId.RightHand, Position = new Vector2(0.1f, 0.2f), DisableAnimator = disableAnimator };

    [Fact]
    public void APropIsHeldOnceAndComesBackFromThePoolAsTheSameObject()
    {
        // The second call, at another speed, must not add a second broom; the count of 1 at the
        // end covers both this and the return from the pool.
        _items.PlayItemAnimation(Broom(), 1);
        _items.PlayItemAnimation(Broom(), 2);

        Assert.True(_items.ContainsInPool(CharacterItemId.Broom, CharacterItemContainerId.RightHand, out var held));
        Assert.Same(_hand, held.Node.Parent);
        Assert.Equal(new Vector2(0.1f, 0.2f), held.Node.LocalPosition);
        Assert.Equal(1, held._renderers[0].Color.A);

        _items.StopItemAnimation(Broom());
        Assert.False(held.Node.Active);
        _items.PlayItemAnimation(Broom(), 1);

        Assert.True(_items.ContainsInPool(CharacterItemId.Broom, CharacterItemContainerId.RightHand, out var again));
        Assert.Same(held, again);
        Assert.Equal(1, _made);
    }

    [Fact]
    public void StoppingPutsEveryPropAwayAndAMissingOneChangesNothing()
    {
        // Nothing is held yet, so this stop must pass without an error and without spoiling the
        // play that follows.
        _items.StopItemAnimation(Broom());
        _items.PlayItemAnimation(Broom(disableAnimator: true), 0);

        _items.Stop();

        Assert.False(_items.ContainsInPool(CharacterItemId.Broom, CharacterItemContainerId.RightHand, out _));
        Assert.Empty(_factory.ActiveItems);
    }

    [Fact]
    public void ClipEventsReachThePropsAndEffectsByTheirOperationsNames()
    {
        var figure = _items.Node;
        var effects = figure.Add<CharacterVFXController>();
        effects._list.Add(new Node("Dust", figure).Add(new ParticleCharacterVFX { _id = CharacterEffectId.Dust }));

        // The event names its operation as text and carries the arguments with it; nameof keeps
        // that text in step when a method is renamed.
        AnimationEvents.Send(figure, new(nameof(ItemsAnimationsController.PlayItemAnimation), Broom(), 1));
        Assert.True(_items.ContainsInPool(CharacterItemId.Broom, CharacterItemContainerId.RightHand, out _));
        AnimationEvents.Send(figure, new(nameof(ItemsAnimationsController.StopItemAnimation), Broom()));
        Assert.False(_items.ContainsInPool(CharacterItemId.Broom, CharacterItemContainerId.RightHand, out _));

        // Only Dust is in the list, so Water is reported as an error, and the lookup of Dust still
        // works afterwards.
        AnimationEvents.Send(figure, new(nameof(CharacterVFXController.PlayCharacterVFX), stringParameter: "Water"));
        ExpectError("Effect Water not found!");
        Assert.True(effects.GetEffect("Dust", out _));
    }

    /// <summary>
    /// The factor is tracked / size but never below 1: 5 / 2 gives 2.5, while 2 / 4 = 0.5 becomes
    /// 1. A size of 0 also gives 1, as there is nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(4, 2, 1)]
    [InlineData(2, 5, 2.5f)]
    public void AContainerIsOnlyEverEnlarged(float size, float tracked, float factor) =>
        Assert.Equal(factor, UIUpscaler.ScaleFactor(size, tracked));
}
