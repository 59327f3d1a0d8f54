/*
 * Builds the inbox half of the lives window from the items that LivesInboxManager holds. The
 * constructor lays out the fixed nodes; Show then fills the list and decides whether a video is
 * offered, and Hide stops the video watch. A video reward rebuilds all the rows, while taking a
 * life removes just its own.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Lives;

/// <summary>The lives that wait to be taken, and one video a showing for another.</summary>
public sealed class LivesSystemInboxBlockView
{
    private readonly ScrollArea _list;
    private readonly Node _empty;
    private readonly ButtonLabel _watchVideo;

    public LivesSystemInboxBlockView(Node block)
    {
        block.AddText("Header", 56).Localized("TITLE_INBOX").Across(Anchor.Top, -36, 80);
        _list = block.AddList("List");
        _empty = _list.AddNode("Empty");
        _empty.AddPicture("Mailbox", "lives/mailbox").At(0, 100);
        _empty.AddText("Text", 46).Localized("TXT_INBOX_NO_LIVES").At(0, -170).Sized(720, 190);

        // Lives are asked for in the club's window, so this one stays hidden.
        block.AddButton("Request", Tone.Blue, "BTN_LIVES_REQUEST").At(Anchor.Bottom, 0, 90).Hidden()
            .AddClickListener(() => Managers.NotificationManager.Notify("TXT_COMING_SOON"));
        _watchVideo = block.AddButton("Video", Tone.Blue, "BTN_VIDEO_ADS_WATCH").At(Anchor.Bottom, 0, 90);
        // OnReward pays out, and the last callback only withdraws the offer. Either way the button
        // stays hidden until Show asks about the placement again.
        _watchVideo.AddClickListener(() => Video.Start(ShowingPlacement.LivesInBox, OnReward, () => OfferVideo(false)));
    }

    private static ManagersContexts Managers => Context.Managers;

    private static LivesInboxManager Inbox => Managers.LivesInboxManager;

    private VideoWatch Video => field ??= new VideoWatch(Managers.AdvertisementManager);

    public void Show()
    {
        LayOutItems();
        OfferVideo(Managers.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.LivesInBox));
    }

    public void Hide() => Video.Stop();

    private void OfferVideo(bool offer)
    {
        _watchVideo.Node.Active = offer;
        // The insets run left, bottom, right, top: 200 at the bottom keeps the rows clear of the
        // button and drops to 0 without it, while 84 leaves room for the header.
        _list.Stretched(new Insets(0, offer ? 200 : 0, 0, 84));
    }

    private void OnReward()
    {
        Inbox.AddLiveFromVideoReward();
        LayOutItems();
        OfferVideo(false);
    }

    private void LayOutItems()
    {
        // Destroying a row changes Children, so the loop runs over a copy. The empty note hangs on
        // the list itself, not on Content, and so survives.
        foreach (var row in _list.Content.Children.ToArray())
            row.DestroyNow();
        Inbox.Items.ForEach(AddRow);
        _empty.Active = Inbox.Items.Count == 0;
    }

    private void AddRow(InboxItem item)
    {
        // Any other source is a club member's name.
        var title = LivesInboxManager.IsTextKey(item.Source) ? item.Source!.Localize(LocalesCategory.UI) : item.Source ?? "";
        var row = _list.Content.AddCard("Item").Sized(0, 170);
        row.AddPicture("Heart", "kit/life").At(Anchor.Left, 80, 4).Sized(104);
        row.AddText("Title", 44).Literal().OneLine().Saying(title).Aligned(TextAlign.Left).Stretched(new Insets(150, 88, 260, 14));
        row.AddText("Description", 32).Localized(Inbox.GetItemDescription(item.Source)).Aligned(TextAlign.TopLeft)
            .Stretched(new Insets(150, 14, 260, 82));
        row.AddButton("Take", Tone.Gold, "BTN_TAKE").At(Anchor.Right, -134, 4).Sized(320, 168).Scaled(0.7f)
            .AddClickListener(() => OnCollect(row.Node, item));
    }

    private void OnCollect(Node row, InboxItem item)
    {
        var lives = Managers.LivesRestoringManager;
        // Checked before anything is touched, so a life that can't be used now keeps its row and
        // its place in the inbox.
        if (lives.IsUnlimitLives || lives.IsMaxLives)
        {
            Managers.NotificationManager.Notify(lives.IsUnlimitLives ? "TXT_LIVES_UNLIMITED" : "TXT_LIVES_FULL");
            return;
        }

        row.DestroyNow();
        Inbox.CollectItem(item);
        // Read after CollectItem, so that the note appears once the last item is taken.
        _empty.Active = Inbox.Items.Count == 0;
    }
}
