/*
 * Shows a club member's request for lives as a list row and lets another member answer it. Show
 * fills the row and attaches the help button; a press greys the row, subscribes to the club
 * manager's response and sends the request id. The matching response adds the player to the
 * request's Senders, which drives both the counter and the greyed look, and then pays the reward.
 * A row goes inactive when its request reaches the send limit or when the chat tab announces its
 * removal. Hide undoes the subscriptions, so it must follow Show, which supplies the managers it
 * uses.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class LifeGiftData(ClanLifeRequest lifeRequests, ChatTabClubMainWindowMediator chat) : WindowData
{
    public ClanLifeRequest LifeRequests => lifeRequests;

    public ChatTabClubMainWindowMediator ChatTabClubMainWindowMediator => chat;
}

public sealed class LifeGiftItemView : BaseItemView
{
    public LifeGiftItemView()
    {
        var root = new Node("LifeRequest").Sized(1600, 190);
        root.Add(this);
        var card = root.AddCard("Card", Tone.Gold).Stretched();
        Avatar = card.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 100, 0).Sized(140);
        PlayerName = card.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 200, -20).Sized(560, 70);
        PlayerName.Node.Pivot = Anchor.TopLeft;
        AsksToSend = card.AddText("Asks", 40).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 200, -95).Sized(560, 70);
        AsksToSend.Node.Pivot = Anchor.TopLeft;
        ReceivedCaption = card.AddText("RepliesCaption", 36).At(Anchor.Center, 120, 45).Sized(420, 56);
        ReceivedSlider = card.AddBar("Replies", Tone.Go).At(Anchor.Center, 120, -20).Sized(420, 56);
        ReceivedValue = ReceivedSlider.AddCaption("Value", 36).Literal().Stretched();
        HelpButton = card.AddButton("Help", Tone.Go, "BTN_HELP").At(Anchor.Right, -190, 0).Sized(320, 140);
        HelpButtonLabel = HelpButton.Label!;
        Look = card.Node.Add(new ShaderSwitcher());
    }

    public Image Avatar { get; }

    public Label PlayerName { get; }

    public Label AsksToSend { get; }

    public Label ReceivedCaption { get; }

    public SliderOverride ReceivedSlider { get; }

    public Label ReceivedValue { get; }

    public Label HelpButtonLabel { get; }

    public ButtonLabel HelpButton { get; }

    /// <summary>Greys the row, its help button too, once the player has helped.</summary>
    public ShaderSwitcher Look { get; }

    public void SetDisabledLook(bool disabled) => Look.Switch(disabled);

    /// <summary>
    /// A fresh mediator for each binding keeps the request of a former row out of a reused view.
    /// </summary>
    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new LifeGiftItemMediator());
}

/// <summary>A member's request for lives, with the button that sends one.</summary>
public sealed class LifeGiftItemMediator : BaseItemMediator<LifeGiftItemView, LifeGiftData>
{
    private ClubManager Clubs => Managers.ClubManager;

    private Guid MyId => Managers.UserManager.UserIdGuid;

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data is not { } lifeData)
            return;

        // The view is pooled, so listeners and states left by an earlier binding are reset before
        // the new request is drawn.
        target.HelpButton.RemoveAllClickListeners();
        target.HelpButton.AddClickListener(ButtonLabelYes);
        // The button stays pressable even on a row already helped, so that a press can explain
        // itself with the notice in ButtonLabelYes.
        target.HelpButton.Interactable = true;
        // This must come before SetData, which switches the button off again for the player's own
        // request.
        target.HelpButton.Node.Active = true;
        target.Node.Active = true;
        SetData(target, lifeData.LifeRequests);
        lifeData.ChatTabClubMainWindowMediator.OnRemoveItem += TryRemoveItem;
    }

    public override void Hide()
    {
        base.Hide();
        Target?.HelpButton.RemoveClickListener(ButtonLabelYes);
        // Covers a row put away while its answer is still pending; otherwise the response would
        // reach a mediator whose view may show another request.
        Clubs.OnLifeSendResponse -= ClanLifeSendResponse;
        Data?.ChatTabClubMainWindowMediator.OnRemoveItem.Remove(TryRemoveItem);
    }

    public void ButtonLabelYes()
    {
        if (Target is not { } target || Data?.LifeRequests is not { } request)
            return;

        // Senders may be null when nobody has helped yet, and null counts as not having helped.
        if (request.Senders?.Contains(MyId) == true)
        {
            Managers.NotificationManager.Notify("TXT_LIVES_ALREADY_SEND");
            return;
        }

        // Locked before sending, so a second press cannot send lives twice while the answer is on
        // its way.
        target.HelpButton.Interactable = false;
        target.SetDisabledLook(true);
        // Subscribed before the send, so the response cannot arrive unheard.
        Clubs.OnLifeSendResponse += ClanLifeSendResponse;
        Managers.NetManager.ClanLifeSend(request.Id);
    }

    public void ClanLifeSendResponse(ClanLifeSendResponse response)
    {
        // The event is shared by the rows that are waiting, so a response with another request's
        // id is left for its own row and this one keeps listening.
        if (Target is not { } target || Data is not { } lifeData || response.LifeRequestId != lifeData.LifeRequests.Id)
            return;

        var request = lifeData.LifeRequests;
        // The button works again but the row stays grey: from here on a press finds MyId in
        // Senders and only notifies.
        target.HelpButton.Interactable = true;
        (request.Senders ??= []).Add(MyId);
        ShowSenders(target, request.Senders.Count);
        Clubs.OnLifeSendResponse -= ClanLifeSendResponse;
        Managers.RewardsManager.Parser.AddRewardArray(Clubs.Settings.LifeSendRewards, true, true);
        Match2AnalyticsEvents.LifeSend();
        // With a limit of 5, the fifth sender completes the request: the row disappears and the
        // request leaves the chat tab's cache, so a list rebuilt from that cache does not bring it
        // back.
        if (request.Senders.Count >= Clubs.Settings.LifeSendLimit)
        {
            target.Node.Active = false;
            lifeData.ChatTabClubMainWindowMediator.CachedData?.LifeRequests.Remove(request);
        }
    }

    public void TryRemoveItem(Guid id)
    {
        // A row without data compares null with the id, which is false, so it ignores the removal.
        if (Data?.LifeRequests.Id == id)
            Target?.Node.Active = false;
    }

    private void SetData(LifeGiftItemView target, ClanLifeRequest request)
    {
        var sent = request.Senders?.Contains(MyId) == true;
        target.SetDisabledLook(sent);
        var isOwn = request.RequesterId == MyId;
        target.PlayerName.Text = isOwn ? "TXT_YOU".Localize(LocalesCategory.UI) : request.Name ?? "";
        // Players cannot help themselves, so their own request has no button.
        target.HelpButton.Node.Active = !isOwn;
        target.Avatar.Sprite = Managers.SpriteManager.GetAvatar(request.Icon, isOwn);
        target.ReceivedCaption.Text = "TXT_LIVES_REQUEST_REPLIES".Localize(LocalesCategory.UI);
        target.AsksToSend.Text = "TITLE_LIVES_REQUEST".Localize(LocalesCategory.UI);
        target.HelpButtonLabel.Text = "BTN_HELP".Localize(LocalesCategory.UI);
        ShowSenders(target, request.Senders?.Count ?? 0);
    }

    private void ShowSenders(LifeGiftItemView target, int count)
    {
        var limit = Clubs.Settings.LifeSendLimit;
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        // A limit of zero or less shows an empty bar instead of dividing by it.
        target.ReceivedSlider.Value = limit > 0 ? (float)count / limit : 0;
        target.ReceivedValue.Text = string.Format("{0}/{1}", count, limit);
    }
}
