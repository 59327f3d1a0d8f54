/*
 * Builds a round button with a badge and an arrow, then hides the whole item as soon as it is
 * mediated. Taps and value changes are bound all the same, but a tap only plays a sound and a
 * value change does nothing.
 */
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.UI.Hud.Items;

/// <summary>The door to collections, which this game does not have: it stays hidden.</summary>
public sealed class MainScreenCollectionView : BaseMainScreenItemView
{
    public OneListener CLICK = new();

    public MainScreenCollectionView(Node root) : base(root)
    {
        Button = root.AddRoundButton("Button", Tone.Gold, "kit/star");
        // Taps are passed on to CLICK, so the mediator can listen through WhileMediated and be
        // dropped with its other subscriptions.
        Button.AddClickListener(CLICK);
        var badge = Button.Look.AddBadge("Badge").At(46, 40).Scaled(0.7f);
        badge.Label.Text = "!";
        Info = badge.Node.Add(new NewInfoBadge(badge.Picture, InfoNoteType.Collection));
        TutorialArrow = Button.Look.AddPicture("Arrow", "kit/sign_next").At(0, 120).Hidden().Node;
    }

    public ButtonBehaviour Button { get; }

    public NewInfoBadge Info { get; }

    public Node TutorialArrow { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenCollectionMediator();
}

public sealed class MainScreenCollectionMediator : BaseMainScreenItemMediator<MainScreenCollectionView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Collections;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Target.CLICK, ShowWindow);
        WhileMediated.Add(managersContexts.GameValuesManager.ChangeValues, UpdateNewCollectionItemBadge);
        // Runs after the base has bound ON_HIDE, so the mediator's own Hide hears it before the
        // node is switched off.
        Target.Hide();
    }

    public void UpdateNewCollectionItemBadge() { }

    private static void ShowWindow() => SoundController.PlaySound(SoundsUIName.ButtonTap);
}
