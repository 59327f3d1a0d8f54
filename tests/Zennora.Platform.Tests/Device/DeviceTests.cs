using Zennora.Platform.Device;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Device;

public sealed class DeviceTests : EngineTest
{
    /// <summary>
    /// The expected text is AbsoluteUri's normal form: the space is escaped, the scheme is in lower
    /// case and a bare host gains a slash. Null means that the opener was not called.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;$(x)", "https://example.org/a%20b;$(x)")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("mailto:help@example.org?subject=Hi", "mailto:help@example.org?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OnlyWebAndMailAddressesOpenButTheFocusAlwaysComesBack(string? url, string? expected)
    {
        string? opened = null;
        Browser.Opener = address => opened = address.AbsoluteUri;

        Browser.Open(url);

        Assert.Equal(expected, opened);
        // Focus is lost one frame after the call and returns in the next, for refused addresses
        // too.
        Assert.True(App.HasFocus);
        Step();
        Assert.False(App.HasFocus);
        Step();
        Assert.True(App.HasFocus);
    }

    [Fact]
    public void DialogsShowOneAtATimeAndAnswerInTheNextFrame()
    {
        var events = new List<string?>();
        SystemDialogs.Changed += dialog => events.Add(dialog?.Title);
        SystemDialogs.Ask("Consent", "", "Accept", "More", button => events.Add($"pressed {button}"));
        SystemDialogs.AskToRate("Rate", "", "Now", "Later", () => events.Add("rated too early"));
        SystemDialogs.AskToRate("Again", "", "Now", "Later", () => events.Add("rated"));

        // Four presses meet three dialogs. The second press picks "Later", so the first rating
        // callback stays silent, and the fourth finds no dialog open and must add nothing.
        // Callbacks wait for Step, hence the null before "pressed Second".
        foreach (var button in new[] { DialogButton.Second, DialogButton.Second, DialogButton.First, DialogButton.First })
            SystemDialogs.Press(button);
        Step();

        Assert.Equal(["Consent", "Rate", "Again", null, "pressed Second", "rated"], events);
    }

    [Fact]
    public void ANotificationWaitsForATapOnlyIfThePlayerIsAway()
    {
        var events = new List<string>();
        NotificationCentre.Received += due => events.Add($"received {due.Single().Title}");
        NotificationCentre.Tapped += notification => events.Add($"tapped {notification.Title}");
        // The next notification has the same id, 0, and takes this one's place.
        NotificationCentre.Schedule(new DeviceNotification(0, "replaced", ""), 1);
        NotificationCentre.Schedule(new DeviceNotification(0, "soon", ""), 1);
        NotificationCentre.Schedule(new DeviceNotification(1, "lives", ""), 3600);
        NotificationCentre.Schedule(new DeviceNotification(2, "cancelled", ""), 9000);

        StepSeconds(2);
        App.NotifyFocus(false);
        // Two hours pass the 3600 seconds of "lives" but not the 9000 of "cancelled", so Single
        // finds just one shown. The second skip would reach 9000, had CancelAll not removed it.
        Clock.Skip(TimeSpan.FromHours(2));
        Step();
        NotificationCentre.Tap(NotificationCentre.Shown.Single());
        NotificationCentre.CancelAll();
        Clock.Skip(TimeSpan.FromHours(2));
        Step();

        Assert.Equal(["received soon", "tapped lives"], events);
        Assert.True(App.HasFocus);
    }

    [Fact]
    public void APluginAnswersAtOnceAndCallsBackLater()
    {
        var receiver = Stage.Spawn<Receiver>("Office");
        // The text joins the first argument and the argument count: "app2" shows that the null was
        // passed on as an argument.
        Plugins.Register("a.Office")
            .On("open", arguments => Plugins.Send("Office", "opened", $"{arguments[0]}{arguments.Length}"))
            .Answer("isReady", _ => true);

        Plugins.Get("a.Office").Call("open", "app", null);

        Assert.True(Plugins.Get("a.Office").Call<bool>("isReady"));
        Assert.Null(receiver.Heard);
        Step();
        Assert.Equal("opened app2", receiver.Heard);
        Assert.Throws<InvalidOperationException>(() => Plugins.Get("a.Office").Call("close"));
        Assert.Throws<InvalidOperationException>(() => Plugins.Get("a.Other"));
    }

    /// <summary>
    /// The bounds shut out both 0 and int.MaxValue.
    /// </summary>
    [Fact]
    public void TheDataFoldersDiskIsMeasured() => Assert.InRange(DeviceInfo.FreeDiskMB, 1, int.MaxValue - 1);

    [Theory]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("zh_CN", "ChineseSimplified")]
    [InlineData("C.UTF-8", "English")]
    public void LocalesBecomeLanguageNames(string locale, string language) => Assert.Equal(language, SystemLanguages.OfLocale(locale));

    /// <summary>
    /// Its node is spawned as "Office", the name by which Plugins.Send finds it.
    /// </summary>
    private sealed class Receiver : Component, IPluginReceiver
    {
        public string? Heard { get; private set; }

        public void Receive(string method, string text) => Heard = $"{method} {text}";
    }
}
