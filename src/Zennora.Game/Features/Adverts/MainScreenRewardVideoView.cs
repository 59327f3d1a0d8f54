/*
 * Puts a television button on the main screen and keeps it up only while the MapScreen placement
 * can be played. The view builds the button and its coin counter, and the mediator turns the
 * advertisement manager's events into showing or hiding them. Showing fills in the reward and
 * attaches the tap handler. A tap plays nothing itself: it opens the watch window with the same
 * placement, and the video starts from there.
 */
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Adverts;

/// <summary>The video on the main screen, with the coins that watching it brings.</summary>
public sealed class MainScreenRewardVideoView : BaseMainScreenItemView
{
    public OneListener OnClick = new();

    public MainScreenRewardVideoView(Node root) : base(root)
    {
        Button = root.AddPictureButton("Button", "connection/television").Sized(240, 170);
        Button.AddClickListener(OnClick);
        ViewReward = Button.Look.AddCounter("Reward", "kit/coin", 220).At(Anchor.Bottom, 0, -40).Label;
    }

    public ButtonBehaviour Button { get; }

    public Label ViewReward { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenRewardVideoMediator();
}

/// <summary>Shows while the main screen's video can be watched, and hides while any video plays.</summary>
public sealed class MainScreenRewardVideoMediator : BaseMainScreenItemMediator<MainScreenRewardVideoView>
{
    private const ShowingPlacement Placement = ShowingPlacement.MapScreen;

    public override RenovationHudItemType ItemType => RenovationHudItemType.RewardVideo;

    private AdvertisementManager Adverts => _managersContexts.AdvertisementManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Adverts.OnVideoDidClose, ValidateButton);
        WhileMediated.Add(Adverts.OnVideoCached, ValidateButton);
        WhileMediated.Add(Adverts.OnStartShowVideo, Target.Hide);
        // The events only tell of changes, so the state at the start has to be asked for here.
        ValidateButton();
    }

    // Taps reach the item only while it shows.
    protected override void Show()
    {
        Target.ViewReward.Text = $"{Adverts.GetPlacementReward(Placement).Count}";
        // Removing before adding keeps one handler attached however often this runs, so one tap
        // opens one window.
        Target.OnClick.Remove(OnVideoButtonClick);
        Target.OnClick.Add(OnVideoButtonClick);
    }

    protected override void Hide() => Target.OnClick.Remove(OnVideoButtonClick);

    private void ValidateButton()
    {
        if (Adverts.IsAvailablePlacement(Placement))
            Target.Show();
        else
            Target.Hide();
    }

    private void OnVideoButtonClick() =>
        _managersContexts.WindowsManager.ForceOpen(WindowType.WatchVideoReward, new WatchVideoWindowData(Placement));
}
