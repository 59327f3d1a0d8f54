using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Notifications;

/// <summary>
/// On a computer the game's window is the device: a notification that comes due while the player is in another window
/// shows as a banner across its top, and a tap on it brings the player back as the phone's would.
/// </summary>
public sealed class NotificationBanner : Component
{
    /// <summary>Seconds that it stays once the player is back, if it is not tapped.</summary>
    public const float LingerSeconds = 8;

    private DeviceNotification? _notification;
    private Label _title = null!, _text = null!;
    private float _shownFor;

    public static NotificationBanner Show(UICanvasLayer layer, DeviceNotification notification)
    {
        var banner = layer.Node.Find("NotificationBanner")?.Get<NotificationBanner>() ?? Create(layer);
        banner._notification = notification;
        banner._shownFor = 0;
        banner._title.Text = notification.Title;
        banner._text.Text = notification.Text;
        banner.Node.Active = true;
        banner.Node.BringToFront();
        return banner;
    }

    protected override void OnUpdate()
    {
        if (App.HasFocus && (_shownFor += Clock.Delta) >= LingerSeconds)
            Node.Active = false;
    }

    private static NotificationBanner Create(UICanvasLayer layer)
    {
        var root = layer.Node.AddNode("NotificationBanner").At(Anchor.Top, 0, -300).Sized(1400, 220);
        var button = root.AddControl("Button", new ButtonBehaviour(), Art.Get("kit/row")).Stretched();
        button.Look.AddPicture("Bell", "options/bell").Tinted(Tone.Teal.Body).At(Anchor.Left, 120, 4).Sized(120);
        var banner = root.Add<NotificationBanner>();
        banner._title = button.Look.AddText("Title", 58).Literal().OneLine().Aligned(TextAlign.Left)
            .Stretched(new Insets(230, 106, 50, 24));
        banner._text = button.Look.AddText("Text", 46).Literal().OneLine().Aligned(TextAlign.Left)
            .Stretched(new Insets(230, 30, 50, 118));
        button.AddClickListener(banner.Tap);
        layer.Add(root);
        return banner;
    }

    private void Tap()
    {
        Node.Active = false;
        if (_notification != null)
            NotificationCentre.Tap(_notification);
        _notification = null;
    }
}
