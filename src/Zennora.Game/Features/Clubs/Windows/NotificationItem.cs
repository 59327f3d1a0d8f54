/*
 * Shows one club log entry as a row saying that a player joined or left. NotificationItemView
 * builds the row's picture and labels once and creates its mediator; the mediator's Show then
 * copies a ClanLog from NotificationItemData into them. An entry with no actor leaves Show before
 * any text is written, so the actors decide the name and the action type decides the message and
 * the background.
 */
using Zennora.Game.Content;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class NotificationItemData(ClanLog clanLog) : WindowData
{
    public ClanLog ClanLog => clanLog;
}

public sealed class NotificationItemView : BaseItemView
{
    public NotificationItemView()
    {
        var root = new Node("Notice").Sized(1600, 120);
        root.Add(this);
        Background = root.AddPicture("Background", "clubs/chat_dialog_green").Stretched();
        PlayerName = root.AddCaption("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(50, 10, 900, 10));
        Message = root.AddText("Message", 44).Aligned(TextAlign.Left).Stretched(new Insets(720, 10, 50, 10));
    }

    public Label PlayerName { get; }

    public Label Message { get; }

    public Image Background { get; }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new NotificationItemMediator());
}

/// <summary>"Someone joined" or "someone left", from one entry of the log.</summary>
public sealed class NotificationItemMediator : BaseItemMediator<NotificationItemView, NotificationItemData>
{
    public const string TXT_CLUBS_PLAYER_JOINED = "TXT_CLUBS_PLAYER_JOINED", TXT_CLUBS_PLAYER_LEFT = "TXT_CLUBS_PLAYER_LEFT";

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data?.ClanLog is not { } entry)
            return;

        // The main actor is written second and so wins when an entry has both; the secondary
        // actor's name stays only when there is no main one. A null name becomes an empty text.
        if (entry.SecondaryActor is { } secondary)
            target.PlayerName.Text = secondary.Name ?? "";
        if (entry.MainActor is { } main)
            target.PlayerName.Text = main.Name ?? "";
        if (entry.MainActor == null && entry.SecondaryActor == null)
            return;

        // Joined and JoinAccepted share one message, Left and Kicked the other. Any other action
        // gives a null key, and the return below then leaves the message and background as they
        // are.
        var (key, background) = entry.ActionType switch
        {
            ClanActionType.Joined or ClanActionType.JoinAccepted => (TXT_CLUBS_PLAYER_JOINED, SpriteName.CHAT_DIALOG_GREEN),
            ClanActionType.Left or ClanActionType.Kicked => (TXT_CLUBS_PLAYER_LEFT, SpriteName.CHAT_DIALOG_PINK),
            _ => ((string?)null, SpriteName.None),
        };
        if (key == null)
            return;

        target.Message.Text = key.Localize(LocalesCategory.UI);
        target.Background.Sprite = Managers.SpriteManager.GetSprite(background);
    }
}
