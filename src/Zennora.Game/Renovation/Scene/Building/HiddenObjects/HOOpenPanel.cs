/*
 * Builds its own node tree under a given parent and shows or hides it with timed fades. ShowPanel
 * with an entrance waits, moves the panel there and then calls the plain ShowPanel, which can also
 * be used directly to appear without a wait. HidePanel cancels a pending wait. The tutorial hint
 * is switched separately, but sits inside the panel's node and so needs the panel active to be
 * seen.
 */
namespace Zennora.Game.Renovation.Scene.Building.HiddenObjects;

/// <summary>
/// A label over a hidden-object entrance that shows a few seconds after it is asked for, with an optional hint of a
/// pointing hand. The scene wires its operations; the game calls none of them by itself.
/// </summary>
public sealed class HOOpenPanel : Component
{
    public const float ShowDelay = 3, FadeTime = 1;

    private readonly Label _label;
    private readonly Node _panelTransform;
    private readonly CanvasGroup _canvasGroup;
    private readonly CanvasGroup _tutorialPanel;
    private readonly CanvasGroup _tutorialHand;
    /// <summary>
    /// Holds the waiting call of ShowPanel, not the fades; null until an entrance is first given.
    /// </summary>
    private Tween? _movementTweener;

    public HOOpenPanel(Node parent)
    {
        _panelTransform = parent.AddNode(nameof(HOOpenPanel)).Sized(520, 150);
        _canvasGroup = _panelTransform.Add<CanvasGroup>();
        _panelTransform.AddBubble("Bubble").Node.Stretched();
        _label = _panelTransform.AddText("Text", 48).Stretched(new Insets(30, 24, 30, 24));
        _tutorialPanel = _panelTransform.AddNode("Tutorial").Stretched().Add<CanvasGroup>();
        _tutorialHand = _tutorialPanel.Node.AddPicture("Hand", "kit/sign_next").Turned(-90).At(Anchor.Bottom, 0, -90).Node.Add<CanvasGroup>();
        // Added last, when the label and node that OnCreate uses are in place.
        _panelTransform.Add(this);
    }

    public float YPositionOffset { get; init; } = 1.8f;

    public string LabelTextLocaleKey { get; init; } = "Renovation:1";

    public Tween? MovementTweener => _movementTweener;

    /// <summary>After <see cref="ShowDelay"/>, above the entrance.</summary>
    public void ShowPanel(Node hoEnterTransform)
    {
        // Taken when asked, so an entrance that moves during the wait is not followed. An entrance
        // at height 2 puts the panel at 3.8 by default.
        var target = hoEnterTransform.Position + new Vector2(0, YPositionOffset);
        _movementTweener = Tween.Call(ShowDelay, () =>
        {
            _panelTransform.Position = target;
            ShowPanel();
        }).OwnedBy(this);
    }

    public void ShowPanel()
    {
        _panelTransform.Active = true;
        _canvasGroup.TweenAlpha(1, FadeTime).OwnedBy(this);
    }

    public void HidePanel()
    {
        // Without this, a panel hidden during the wait would still appear when the delay ran out.
        if (_movementTweener is { IsPlaying: true })
            _movementTweener.Kill();
        _canvasGroup.Alpha = 0;
        _panelTransform.Active = false;
    }

    public void SetTutorialActive(bool active)
    {
        _tutorialPanel.Node.Active = _tutorialHand.Node.Active = active;
        if (!active)
        {
            // Back to zero, so that the next activation fades in from nothing.
            _tutorialPanel.Alpha = _tutorialHand.Alpha = 0;
            return;
        }

        _tutorialPanel.TweenAlpha(1, FadeTime).OwnedBy(this);
        // The hand starts 3 s after the hint panel and is fully visible at 4 s.
        _tutorialHand.TweenAlpha(1, FadeTime).Delay(ShowDelay).OwnedBy(this);
    }

    protected override void OnCreate()
    {
        _label.Text = LabelTextLocaleKey.Localize(LocalesCategory.UI);
        _panelTransform.Active = false;
    }
}
