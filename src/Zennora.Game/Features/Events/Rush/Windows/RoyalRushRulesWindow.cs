/*
 * Shows the rules of the race as three cards in a row, each with an icon and a text, above a
 * button that closes the window. The view creates the cards and keeps their labels; on each show
 * the mediator writes the localized title, button text and rules into them. The number of icons
 * and the number of rule keys have to stay equal, or the rule texts are not written.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Net.Protocol.LiveEvents;

namespace Zennora.Game.Features.Events.Rush.Windows;

/// <summary>Three rules of the race.</summary>
public sealed class RoyalRushRulesWindowView : KitWindowView
{
    private readonly Label[]? _rulesTexts;
    private readonly ButtonLabel _backButton;

    public RoyalRushRulesWindowView() : base(1600, 1000)
    {
        Window.Recolor(Tone.Teal, Tone.Coral);
        var rules = Window.AddRow("Rules", 40).Node.At(0, 80).Sized(1450, 420);
        string[] icons = ["kit/check", "tournaments/rush_diamond", "kit/coin"];
        // The spread runs the Select once and stores the labels. Keeping the bare query instead
        // would build new cards each time it was enumerated.
        _rulesTexts = [.. icons.Select((icon, index) =>
        {
            var card = rules.AddCard($"Rule{index + 1}").Sized(440, 420).Node;
            card.AddPicture("Icon", icon).At(0, 80).Sized(160);
            return card.AddText("Text", 44).Aligned(TextAlign.Center).At(0, -110).Sized(400, 150);
        })];
        _backButton = Window.AddButton("Back", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130).Sized(520, 168);
        // Raises the window's own close event, so that this button takes the same way out as other
        // users of that event.
        _backButton.AddClickListener(() => CLOSE_BUTTON_CLICK.Invoke());
    }

    public string BackButtonText
    {
        // When the button has no label, the assignment is skipped.
        set => _backButton.Label?.Text = value;
    }

    /// <summary>Written only when there is a label for each text.</summary>
    public string[] RulesTexts
    {
        get => [.. _rulesTexts?.Select(static label => label.Text) ?? []];
        set
        {
            // All or nothing: two texts for three labels leave every label as it was, without an
            // error.
            if (_rulesTexts == null || _rulesTexts.Length != value.Length || _rulesTexts.Any(static label => label == null))
                return;

            for (var index = 0; index < value.Length; index++)
                _rulesTexts[index].Text = value[index];
        }
    }

    protected override BaseWindowMediator CreateMediator() => new RoyalRushRulesWindowMediator();
}

public sealed class RoyalRushRulesWindowMediator : BaseWindowMediator<RoyalRushRulesWindowView, WindowData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_ROYAL_RUSH_RULES".Localize(LocalesCategory.UI);
        Target.BackButtonText = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        // One key per card, in the order of the icons; a fourth rule needs a fourth icon in the
        // view as well.
        Target.RulesTexts = [.. new[] { "TXT_ROYAL_RUSH_RULES_1", "TXT_ROYAL_RUSH_RULES_2", "TXT_ROYAL_RUSH_RULES_3" }.Select(static key => key.Localize(LocalesCategory.UI))];
    }
}
