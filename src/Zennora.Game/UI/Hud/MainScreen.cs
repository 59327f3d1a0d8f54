using Zennora.Game.UI.Hud.Items;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Hud;

/// <summary>The HUD over the house: counters along the top, and the way into the next level at the bottom.</summary>
public sealed class MainScreen : Component
{
    private readonly List<BaseMainScreenItemView> _items;
    private readonly Subscriptions _subscriptions = new();

    public MainScreen()
    {
        UILayers.RootCanvas(nameof(MainScreen), UISubLayer.UI_HUD).Node.Add(this);
        var top = this.AddNode("Top").Across(Anchor.Top, -90, 180);
        var bottom = this.AddNode("Bottom").Across(Anchor.Bottom, 130, 260);
        var left = this.AddNode("Left").Pin(Anchor.Left).Sized(260, 1000);
        var right = this.AddNode("Right").Pin(Anchor.Right).Sized(260, 1000);
        Mover = new HudMover(top, bottom, left, right);
        _items =
        [
            new MainScreenLivesView(top.AddNode("Lives").At(Anchor.Left, 280)),
            new MainScreenCoinsView(top.AddNode("Coins").At(Anchor.Left, 750)),
            new MainScreenKeysView(top.AddNode("Keys").At(Anchor.Left, 1160)),
            new MainScreenSettingsView(top.AddNode("Settings").At(Anchor.Right, -110)),
            new MainScreenPlayMatch2View(bottom.AddNode("Play").At(Anchor.Right, -310, 10)),
        ];
    }

    public HudMover Mover { get; }

    public IReadOnlyList<BaseMainScreenItemView> Items => _items;

    public BaseMainScreenItemView? GetItem(RenovationHudItemType type) => _items.Find(item => item.ItemType == type);

    protected override void OnCreate()
    {
        var managers = Context.Managers;
        _subscriptions.Add(managers.Match2BridgeManager.OnLevelIncreaseAnimationPlay, PlayLevelAchieveAnimation);
        Mover.Init(managers);
        _items.ForEach(item => item.Initialize(managers));
    }

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        Mover.Dispose();
        _items.ForEach(item => item.Dispose());
        MainScreenAction.ChangeViewAction = null;
    }

    private void PlayLevelAchieveAnimation(Action done)
    {
        if (GetItem(RenovationHudItemType.Match2Play) is not { } item)
        {
            done();
            return;
        }

        item.ON_ANIMATE_COMPLETE += done;
        item.Animate();
    }
}
