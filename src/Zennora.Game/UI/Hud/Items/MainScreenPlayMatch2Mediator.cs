/*
 * Puts the play button on the main screen and animates its step to a new level. The view builds
 * the button and its animator, and the mediator activates the button while it is mediated and
 * links its parts by key. Animate writes the previous number and starts the change clip, which
 * raises ON_LEVEL_ACHIEVED midway and so has the button write the current number.
 */
namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenPlayMatch2View : BaseMainScreenItemView
{
    private const string ChangeLevel = "ChangeLevel";

    /// <summary>The moment of the level change's animation at which the number changes.</summary>
    public OneListener ON_LEVEL_ACHIEVED = new();

    private readonly Animator _animator;

    public MainScreenPlayMatch2View(Node root) : base(root)
    {
        PlayMatch2HudItem = new PlayMatch2HudItem(root);
        var icon = PlayMatch2HudItem.Icon.Node;
        _animator = root.Add<Animator>();
        _animator.Add("Idle", 2.4f).Loop().Scale(icon, 1, 1.05f, 1);
        // At 0.4 s the icon's X scale is 0, so it is edge-on when the number changes; the event's
        // time has to match that key.
        _animator.Add(ChangeLevel, 0.9f)
            .Scale(icon, 1, (0.25f, 1.4f, 1.4f), (0.4f, 0, 1.4f), (0.55f, 1.4f, 1.4f), (0.9f, 1, Ease.OutBack))
            .At(0.4f, () => ON_LEVEL_ACHIEVED.Invoke())
            .Then("Idle");
    }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public void PlayAchieveLevelAnimation() => _animator.Play(ChangeLevel);

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenPlayMatch2Mediator();
}

public sealed class MainScreenPlayMatch2Mediator : BaseMainScreenItemMediator<MainScreenPlayMatch2View>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Match2Play;

    private PlayMatch2HudItem Item => Target.PlayMatch2HudItem;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        Item.Activate(managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Play_Icon, Item.Icon);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Play_Button, Item.Button);
        WhileMediated.Add(Target.ON_LEVEL_ACHIEVED, Item.UpdateLevel);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Item.Deactivate();
    }

    /// <summary>Turns the number over from the level just won to the next.</summary>
    public override void Animate()
    {
        // The manager already counts the new level: with UIMatch2Level at 8 the button shows 7
        // until the clip's event writes 8.
        Item.Level = $"{_managersContexts.Match2BridgeManager.UIMatch2Level - 1}";
        Play(Tween.Sequence().Wait(0.5f).Call(Target.PlayAchieveLevelAnimation).Wait(1.5f).RealTime(true));
    }
}
