/*
 * Introduces clubs by listing their benefits and the coins given for joining. The view builds the
 * controls and raises JOIN on a click; the mediator marks the introduction as seen, fills in the
 * texts and listens to JOIN while the window is shown. The button does not join a particular club:
 * it hands a MyClubStatusAction to ActionManager.
 */
using Zennora.Game.Features.Clubs.Actions;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ClubIntroWindowView : KitWindowView
{
    public OneListener JOIN = new();

    public ClubIntroWindowView() : base(1700, 1200)
    {
        Window.AddPicture("Sign", "clubs/no_club").At(Anchor.Top, 0, -200).Sized(390, 260);
        DescriptionTitle = Window.AddCaption("BenefitsTitle", 58).Across(Anchor.Top, -390, 80, 80);
        var row = Window.AddRow("Benefits", 50).At(0, -80).Sized(1560, 300).Node;
        // The cards come from the About tab's Benefit method, so a change to it alters both
        // places.
        DescriptionLives = AboutTabClubMainWindowView.Benefit(row, "Lives", "clubs/benefit_lives");
        DescriptionCoins = AboutTabClubMainWindowView.Benefit(row, "Coins", "clubs/benefit_coins");
        DescriptionChat = AboutTabClubMainWindowView.Benefit(row, "Chat", "clubs/benefit_chat");
        var reward = Window.AddNode("Reward").At(Anchor.Bottom, 0, 300).Sized(1200, 90);
        RewardInfo = reward.AddText("Info", 48).Aligned(TextAlign.Right).Stretched(new Insets(0, 0, 560, 0));
        reward.AddPicture("Coin", "kit/coin").At(Anchor.Center, 90, 0).Sized(84);
        RewardCount = reward.AddCaption("Count", 56).Literal().Aligned(TextAlign.Left).Stretched(new Insets(750, 0, 0, 0));
        JoinBtn = Window.AddButton("Join", Tone.Go, "BTN_CLUBS_JOIN").At(Anchor.Bottom, 0, 130).Sized(520, 150);
        // Clicks are passed on only while the window's node is active in the hierarchy.
        JoinBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                JOIN.Invoke();
        });
    }

    public Label DescriptionTitle { get; }

    public Label DescriptionLives { get; }

    public Label DescriptionCoins { get; }

    public Label DescriptionChat { get; }

    public Label RewardInfo { get; }

    public Label RewardCount { get; }

    public ButtonLabel JoinBtn { get; }

    protected override BaseWindowMediator CreateMediator() => new ClubIntroWindowMediator();
}

/// <summary>Shown once, the first time clubs are opened: what they give, and the coins for joining one.</summary>
public sealed class ClubIntroWindowMediator : BaseWindowMediator<ClubIntroWindowView>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        var clubs = _managersContexts.ClubManager;
        // Marked as soon as the window starts to show, so closing it without pressing Join counts
        // as seen too.
        clubs.SetIntroduced();
        var ui = LocalesCategory.UI;
        Target.TitleLabel = "TITLE_CLUBS_JOIN".Localize(ui);
        Target.DescriptionTitle.Text = "TITLE_CLUBS_BENEFITS".Localize(ui);
        Target.DescriptionLives.Text = "TXT_CLUBS_GET_FREE_LIVES".Localize(ui);
        Target.DescriptionCoins.Text = "TXT_CLUBS_GET_FREE_COINS".Localize(ui);
        Target.DescriptionChat.Text = "TXT_CLUBS_CHAT_WITH_PLAYERS".Localize(ui);
        Target.RewardInfo.Text = "TXT_CLUBS_JOIN_REWARD".Localize(ui);
        // The amount comes from the club settings, so the text follows them without a change here.
        Target.RewardCount.Text = $"{clubs.Settings.JoinCoinsAmount}";
        Target.JoinBtn.Text = "BTN_CLUBS_JOIN".Localize(ui);
        Target.JOIN += TryOpenClubMainWindow;
    }

    /// <summary>
    /// Takes off the handler that ShowStart added, so that repeated showings do not stack up
    /// several actions for one click.
    /// </summary>
    protected override void HideStart()
    {
        base.HideStart();
        Target.JOIN -= TryOpenClubMainWindow;
    }

    /// <summary>
    /// Leaves what happens next to the action; this window neither opens another nor closes itself
    /// here.
    /// </summary>
    private void TryOpenClubMainWindow() => _managersContexts.ActionManager.AddAction(new MyClubStatusAction());
}
