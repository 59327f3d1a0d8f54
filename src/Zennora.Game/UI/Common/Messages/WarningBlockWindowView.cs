/*
 * A message layout without a close button and with one action button, whose clicks go to
 * OnActionPressed. The mediator sets the caption and keeps the button off while it awaits an
 * answer.
 */
namespace Zennora.Game.UI.Common.Messages;

public sealed class WarningBlockWindowView : MessageWindowView
{
    public OneListener OnActionPressed = new();

    private readonly ButtonLabel _actionBtn;

    public WarningBlockWindowView() : base(closable: false)
    {
        _actionBtn = Window.AddButton("Action", Tone.Go).At(Anchor.Bottom, 0, ButtonsY).Sized(560, 168);
        _actionBtn.AddClickListener(OnActionPressed);
    }

    public string ActionBtnLabel { set => _actionBtn.Text = value; }

    public bool ActionBtnInteractable { set => _actionBtn.Interactable = value; }

    protected override BaseWindowMediator CreateMediator() => new WarningBlockWindowMediator();
}
