/*
 * Shows a request to join the club as a row with a yes and a no button, and sends the leader's
 * answer. The view's buttons raise YES and NO, to which the mediator attaches its handlers in
 * Show. A press locks both buttons, subscribes to the success and failure events, sends the answer
 * and takes the request out of the chat tab's cache at once. Whichever event comes first ends the
 * waiting and makes the row inactive; Hide ends it too if the row is put away earlier.
 */
using Zennora.Game.Content;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class MessageRequestData(PendingJoin pendingJoin, ChatTabClubMainWindowMediator chat) : WindowData
{
    public PendingJoin PendingJoin => pendingJoin;

    public ChatTabClubMainWindowMediator ChatTabClubMainWindowMediator => chat;
}

public sealed class MessageRequestView : BaseItemView
{
    /// <summary>
    /// The constructor ties the buttons to these two objects, so putting another object in either
    /// field would cut its button off. Handlers are added to and removed from the existing ones.
    /// </summary>
    public OneListener YES = new(), NO = new();

    public MessageRequestView()
    {
        var root = new Node("JoinRequest").Sized(1600, 170);
        root.Add(this);
        var card = root.AddCard("Card", Tone.Blue).Stretched();
        Avatar = card.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 95, 0).Sized(130);
        NameLabel = card.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(220, 80, 700, 14));
        TitleLabel = card.AddText("Title", 40).Aligned(TextAlign.Left).Stretched(new Insets(220, 14, 700, 86));
        LevelLabel = card.AddBadge("Level", Tone.Go).At(Anchor.Left, 160, -45).Label;
        YesButton = card.AddButton("Yes", Tone.Go, "BTN_YES").At(Anchor.Right, -420, 0).Sized(280, 130);
        NoButton = card.AddButton("No", Tone.Coral, "BTN_NO").At(Anchor.Right, -150, 0).Sized(240, 130);
        YesButton.AddClickListener(YES.Invoke);
        NoButton.AddClickListener(NO.Invoke);
    }

    public ButtonLabel YesButton { get; }

    public ButtonLabel NoButton { get; }

    public Label LevelLabel { get; }

    public Label NameLabel { get; }

    public Label TitleLabel { get; }

    public Image Avatar { get; }

    public void IsInteractiveButton(bool value)
    {
        // Both buttons change together, since one answer settles the request for both.
        foreach (var button in new[] { YesButton, NoButton })
        {
            button.Interactable = value;
            button.Look.Color = value ? Color.White : new Color(0.55f, 0.55f, 0.55f);
        }
    }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new MessageRequestMediator());
}

/// <summary>A request to join the leader's club, answered yes or no once.</summary>
public sealed class MessageRequestMediator : BaseItemMediator<MessageRequestView, MessageRequestData>
{
    public const string TITLE_CLUBS_REQUEST = "TITLE_CLUBS_REQUEST", BTN_YES = "BTN_YES", BTN_NO = "BTN_NO";

    /// <summary>
    /// Holds the success and failure subscriptions of the answer in progress, so that one Dispose
    /// ends both.
    /// </summary>
    private readonly Subscriptions _answer = new();

    private ClubManager Clubs => Managers.ClubManager;

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data?.PendingJoin is not { } join)
            return;

        target.YES += ClubJoinAccept;
        target.NO += ClubJoinReject;
        // The view may come from a row that was answered and left grey, so it is unlocked for the
        // new request.
        target.IsInteractiveButton(true);
        target.YesButton.Text = BTN_YES.Localize(LocalesCategory.UI);
        target.NoButton.Text = BTN_NO.Localize(LocalesCategory.UI);
        target.LevelLabel.Text = $"{join.Level}";
        target.NameLabel.Text = join.Name ?? "";
        target.TitleLabel.Text = TITLE_CLUBS_REQUEST.Localize(LocalesCategory.UI);
        // The second argument tells whether the avatar belongs to the current player, as worked
        // out from the two ids.
        target.Avatar.Sprite = Managers.SpriteManager.GetAvatar(join.Icon, join.Id == Managers.UserManager.UserIdGuid);
    }

    // A row put away stops waiting for its answer, which would otherwise hide the row that takes its view next.
    public override void Hide()
    {
        base.Hide();
        Target?.YES.Remove(ClubJoinAccept);
        Target?.NO.Remove(ClubJoinReject);
        _answer.Dispose();
    }

    private void ClubJoinAccept()
    {
        if (Target is not { } target || Data is not { } data)
            return;

        // Detached before sending, so a further press cannot accept twice; locking the buttons
        // covers the no button as well.
        target.YES -= ClubJoinAccept;
        target.IsInteractiveButton(false);
        // Subscribed before the send, so a quick answer is not missed.
        _answer.Add(Clubs.OnClanJoinAccept, _ =>
        {
            // Drops the failure handler along with this one, so a later failure is not logged
            // against a row that has finished.
            _answer.Dispose();
            Match2AnalyticsEvents.PrivateJoin(true);
            target.Node.Active = false;
        });
        _answer.Add(Clubs.OnClubAcceptRejectJoinFail, failure => Failed("NetErrorClubAcceptFail ", failure));
        Managers.NetManager.ClubJoinAccept(data.PendingJoin.Id);
        // Removed without waiting for the answer, so a list rebuilt from the cache in the meantime
        // does not offer the request again. A failure does not put it back.
        data.ChatTabClubMainWindowMediator.CachedData?.Joins.Remove(data.PendingJoin);
    }

    /// <summary>
    /// Mirrors ClubJoinAccept with the reject event and call, and detaches just its own handler.
    /// </summary>
    private void ClubJoinReject()
    {
        if (Target is not { } target || Data is not { } data)
            return;

        target.NO -= ClubJoinReject;
        target.IsInteractiveButton(false);
        _answer.Add(Clubs.OnClanReject, _ =>
        {
            _answer.Dispose();
            target.Node.Active = false;
        });
        _answer.Add(Clubs.OnClubAcceptRejectJoinFail, failure => Failed("NetErrorClubeRejectFail ", failure));
        Managers.NetManager.ClubJoinReject(data.PendingJoin.Id);
        data.ChatTabClubMainWindowMediator.CachedData?.Joins.Remove(data.PendingJoin);
        // A refusal is recorded as soon as it is sent, while an acceptance is recorded when the
        // success event arrives.
        Match2AnalyticsEvents.PrivateJoin(false);
    }

    /// <summary>
    /// Ends the waiting and removes the row after a failure too, since the request has already left
    /// the cache. The prefix tells in the log which of the two answers failed.
    /// </summary>
    private void Failed(string prefix, NetData failure)
    {
        _answer.Dispose();
        Target?.Node.Active = false;
        Log.Error(Channel.Error, prefix + failure);
    }
}
