namespace Zennora.Game.UI.Screens.Splashes;

/// <summary>What both ways between the house and the puzzle show: a garden, a tip, and "Loading" with its dots.</summary>
public abstract class TransitionSplashView : SplashWindowView
{
    private const float FadeSeconds = 0.25f, ReadingSeconds = 1.8f;

    private readonly Label _loadingLabel, _dotsLabel;
    private readonly Node _inputBlock;

    protected TransitionSplashView(string backdrop)
    {
        (ShowingFade, DelayedShowTime, DelayedTime, TimeToLive) = (true, FadeSeconds, FadeSeconds + 0.05f, ReadingSeconds);

        _inputBlock = this.AddVeil("InputBlock", Color.Clear).Node;
        this.AddBackdrop("Backdrop", Art.Get(backdrop));
        TipPanel = this.AddNode("TipPanel").At(0, 70);
        WindowAnimator = Node.Add<Animator>();
        WindowAnimator.Add("Appear", 0.4f).Scale(TipPanel, 0.8f, (0.4f, 1, Ease.OutBack));

        // Two labels that meet at one point, so that the word stands still while the dots come and go.
        _loadingLabel = this.AddCaption("Loading", 76).OneLine().Aligned(TextAlign.Right).At(Anchor.Bottom, -270, 130).Sized(800, 120);
        _dotsLabel = this.AddCaption("Dots", 76).OneLine().Aligned(TextAlign.Left).At(Anchor.Bottom, 218, 130).Sized(200, 120);
    }

    public string LoadingLabel { set => _loadingLabel.Text = value; }

    public string DotsLabel { set => _dotsLabel.Text = value; }

    public bool InputBlock { set => _inputBlock.Active = value; }
}

public sealed class Match2ToRenovationSplashWindowView() : TransitionSplashView("splash/evening")
{
    protected override BaseWindowMediator CreateMediator() => new Match2ToRenovationSplashWindowMediator();
}

public sealed class RenovationToMatch2SplashWindowView() : TransitionSplashView("splash/morning")
{
    protected override BaseWindowMediator CreateMediator() => new RenovationToMatch2SplashWindowMediator();
}
