/*
 * Lists the game's social pages with a Follow button each. The view builds a row for every entry
 * of SocialPage.All up front, and the mediator hides those without a link each time the page is
 * shown. A tap raises OnFollowBtnPressed with its page, whose link then opens in the browser.
 */
using Zennora.Game.Content.Settings;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Settings.Pages;

public sealed class SocialTabSettingsWindowView : TabItemView
{
    public OneListener<SocialPage> OnFollowBtnPressed = new();

    private readonly List<(SocialPage Page, Node Row)> _rows = [];

    public SocialTabSettingsWindowView()
    {
        var column = this.AddColumn("Rows", 16).Stretched();
        foreach (var page in SocialPage.All)
        {
            var row = column.AddCard(page.Name).Sized(1500, 176);
            row.AddPicture("Sign", page.Sign).Tinted(Tone.Teal.Body).At(Anchor.Left, 100, 4);
            row.AddText("Title", 56).Localized(page.TitleKey).Aligned(TextAlign.Left).Stretched(new Insets(190, 20, 460, 12));
            row.AddButton("Follow", Tone.Blue, "BTN_FOLLOW").At(Anchor.Right, -230, 2).Sized(400, 132)
                .AddClickListener(() => OnFollowBtnPressed.Invoke(page));
            _rows.Add((page, row.Node));
        }
    }

    /// <summary>
    /// Rows are switched on or off and never removed, so a page that gains a link later gets its
    /// row back.
    /// </summary>
    public void ShowPagesIn(LinksSettings links) => _rows.ForEach(entry => entry.Row.Active = entry.Page.IsIn(links));
}

public sealed class SocialTabSettingsWindowMediator : TabItemMediator<SocialTabSettingsWindowView>
{
    private LinksSettings Links => _managersContexts.ContentManager.ContentStorage.GetGameSettings().LinksSettings;

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        // The link is read from the settings at the tap, not kept from when the page was shown.
        Target.OnFollowBtnPressed += page => Browser.Open(page.Link(Links));
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.ShowPagesIn(Links);
    }
}
