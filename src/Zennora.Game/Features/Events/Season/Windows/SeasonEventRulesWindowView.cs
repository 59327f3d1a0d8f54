namespace Zennora.Game.Features.Events.Season;

/// <summary>How the season works: three steps, a word on the pass, and the way to a level.</summary>
public sealed class SeasonEventRulesWindowView : KitWindowView
{
    public OneListener PLAY_CLICKED = new();

    private readonly Label?[]? _rulesTexts;
    private readonly Label _premiumRulesTexts;
    private readonly ButtonLabel _playButton;

    public SeasonEventRulesWindowView() : base(1500, 1100)
    {
        Window.Recolor(Tone.Gold, Tone.Teal);
        var rules = Window.AddRow("Rules", 40).At(0, 150).Sized(1300, 420);
        string[] icons = ["kit/sign_play", "kit/star", "chests/chest_open"];
        _rulesTexts = new Label?[icons.Length];
        for (var index = 0; index < icons.Length; index++)
        {
            var card = rules.AddCard($"Rule{index + 1}").Sized(400, 420);
            var icon = card.AddPicture("Icon", icons[index]).At(0, 70).Sized(190);
            if (index == 0)
                icon.Tinted(Tone.Go.Body);
            _rulesTexts[index] = card.AddText("Text", 44).Across(Anchor.Bottom, 80, 130);
        }

        var premium = Window.AddPlate("Premium", Tone.Gold).At(0, -190).Sized(1300, 200);
        premium.AddPicture("Ticket", "chests/ticket_gold").At(Anchor.Left, 120, 0).Sized(150);
        _premiumRulesTexts = premium.AddText("Text", 42).At(90, 0).Sized(1000, 170);
        _playButton = Window.AddButton("Play", Tone.Go).At(Anchor.Bottom, 0, 120).Sized(480, 160);
        _playButton.AddClickListener(PLAY_CLICKED);
    }

    /// <summary>Writes nothing unless there is exactly one line for each rule.</summary>
    public string[] RulesTexts
    {
        set
        {
            if (_rulesTexts == null || _rulesTexts.Length != value.Length || Array.Exists(_rulesTexts, text => text == null))
                return;

            for (var index = 0; index < value.Length; index++)
                _rulesTexts[index]!.Text = value[index];
        }
    }

    public string PremiumRulesTitle { set => _premiumRulesTexts.Text = value; }

    public string PlayButtonLabel { set => _playButton.Text = value; }

    protected override BaseWindowMediator CreateMediator() => new SeasonEventRulesWindowMediator();
}

public sealed class SeasonEventRulesWindowMediator : BaseWindowMediator<SeasonEventRulesWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.PLAY_CLICKED += OnPlay;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.PLAY_CLICKED -= OnPlay;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_SEASON_EVENT_RULES".Localize(LocalesCategory.UI);
        Target.RulesTexts =
        [
            "TXT_SEASON_EVENT_RULES_1".Localize(LocalesCategory.UI), "TXT_SEASON_EVENT_RULES_2".Localize(LocalesCategory.UI),
            "TXT_SEASON_EVENT_RULES_3".Localize(LocalesCategory.UI),
        ];
        Target.PremiumRulesTitle = "TXT_SEASON_EVENT_RULES_PREMIUM".Localize(LocalesCategory.UI);
        Target.PlayButtonLabel = "BTN_PLAY".Localize(LocalesCategory.UI);
    }

    private void OnPlay() => WindowsManager.ForceOpen(WindowType.m2_PreLevelPopup);
}
