using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Settings.Pages;

public sealed class GameInfoTabSettingsWindowView : TabItemView
{
    public GameInfoTabSettingsWindowView()
    {
        this.AddPicture("Picture", "options/home").At(Anchor.Top, 0, -236);
        BuildVersion = this.AddText("Version", 60).At(Anchor.Top, 0, -490);
        this.AddText("Rights", 44).Localized("TXT_COPYRIGHT").Across(Anchor.Top, -570, 70, 60);

        // A button is as wide as its caption needs, so that a long word in one language is not set in small type.
        var links = this.AddRow("Links", 24).Across(Anchor.Bottom, 120, 150, margin: 30);
        // The least width is the same 484 that each button starts with, so a short caption leaves
        // its button at that size.
        var shares = links.Node.Add(new CaptionShares { LeastWidth = 484 });
        WebSite = AddLink("WebSite", "TXT_WEBSITE");
        TermsAndConditions = AddLink("Terms", "BTN_TERMS");
        PrivacyPolicy = AddLink("Privacy", "TXT_PRIVACY_POLICY");

        ButtonLabel AddLink(string name, string key)
        {
            // 34 on each side of the caption, so 68 is added to what its text needs.
            const float captionMargins = 2 * 34;
            var button = links.AddButton(name, Tone.Blue, key).Sized(484, 150);
            button.Label!.OneLine();
            shares.Add(button, captionMargins);
            return button;
        }
    }

    public Label BuildVersion { get; }

    public ButtonLabel WebSite { get; }

    public ButtonLabel TermsAndConditions { get; }

    public ButtonLabel PrivacyPolicy { get; }
}

public sealed class GameInfoTabSettingsWindowMediator : TabItemMediator<GameInfoTabSettingsWindowView>
{
    /// <summary>Ends in a slash, or is empty in a build that has no web site.</summary>
    private static string HomePage => AppSettings.Get("homePage");

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        Target.WebSite.AddClickListener(FollowWebSite);
        Target.TermsAndConditions.AddClickListener(FollowTermsAndConditions);
        Target.PrivacyPolicy.AddClickListener(FollowPrivacyPolicy);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Put together on every show, so the label follows a language changed since the last one.
        Target.BuildVersion.Text = $"{"TXT_VERSION".Localize(LocalesCategory.UI)} {DeviceInfo.AppVersion}";
        // Both links are built on HomePage and go away together when it is empty. The privacy
        // button stays, because its address comes from the localized texts.
        Target.WebSite.Node.Active = Target.TermsAndConditions.Node.Active = HomePage != "";
    }

    private static void FollowWebSite() => Browser.Open(HomePage);

    /// <summary>
    /// Joined without a separator, so this relies on HomePage ending in its slash.
    /// </summary>
    private static void FollowTermsAndConditions() => Browser.Open(HomePage + "terms");

    private static void FollowPrivacyPolicy() => Browser.Open("TXT_PRIVACY_POLICY_LINK".Localize(LocalesCategory.PrivacyPolicy));
}
