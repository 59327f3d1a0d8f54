/*
 * Builds a hidden card with an icon, a title and a text, which its mediator fills and shows while
 * Init's subscriptions last.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>Explains the booster in hand. It covers the moves, which a booster does not spend, and not the goals.</summary>
public sealed class ViewInfoAbilityPanel : Component
{
    private readonly MediatorInfoAbilityPanel _mediator = new();

    public ViewInfoAbilityPanel(Node node)
    {
        node.Sized(HudGeneralLeftView.Width + 16, 430).Pin(Anchor.Top, 0, 66).Hidden().Add(this);
        // With its own sorting the card leaves its parent's layer, and it takes no taps itself.
        node.Add(new Canvas { OverrideSorting = true, SortingLayer = nameof(UISortingLayer.UI), TakesTaps = false });

        var card = node.AddNode("Card").Stretched();
        card.AddFrame(Tone.Gold);
        card.AddRays(400).At(Anchor.Top, 0, -36);
        ImageAbility = card.AddPicture("Icon", (Sprite?)null).Sized(184).At(Anchor.Top, 0, -36);
        TextTitleAbility = card.AddCaption("Title", 54, Tone.Coral).OneLine().Across(Anchor.Top, -166, 76, 40);
        TextInfoAbility = card.AddText("Info", 38).Stretched(new Insets(46, 54, 46, 208));
        node.Add<Animator>().Add("Idle", 0.3f).Scale(card, 0.6f, (0.3f, 1, Ease.OutBack));
    }

    public Label TextTitleAbility { get; }

    public Label TextInfoAbility { get; }

    public Image ImageAbility { get; }

    public void Init() => _mediator.Mediate(this, Context.Managers);

    /// <summary>
    /// Renovation only serves as a state other than Match2, which is what makes the mediator drop
    /// its subscriptions. Passing Match2 would leave them in place.
    /// </summary>
    public void Dispose() => _mediator.UnMediate(GameState.Renovation);
}
