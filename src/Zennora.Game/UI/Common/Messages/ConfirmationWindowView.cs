/*
 * Adds a cancel and a confirm button to the shared message layout and passes their clicks to two
 * listeners, through which the mediator hears them.
 */
namespace Zennora.Game.UI.Common.Messages;

public sealed class ConfirmationWindowView : MessageWindowView
{
    /// <summary>
    /// Field initialisers run before the constructor body, which hands these listeners to the
    /// buttons.
    /// </summary>
    public OneListener OnExitPressed = new(), OnCancelPressed = new();

    private readonly ButtonLabel _exitBtn, _cancelBtn;

    public ConfirmationWindowView()
    {
        _cancelBtn = Window.AddButton("Cancel", Tone.Gold).At(Anchor.Bottom, -275, ButtonsY);
        _cancelBtn.AddClickListener(OnCancelPressed);
        _exitBtn = Window.AddButton("Confirm", Tone.Go).At(Anchor.Bottom, 275, ButtonsY);
        _exitBtn.AddClickListener(OnExitPressed);
    }

    public string ConfirmBtnLable { get => _exitBtn.Text; set => _exitBtn.Text = value; }

    public string CancelBtnLable { get => _cancelBtn.Text; set => _cancelBtn.Text = value; }

    protected override BaseWindowMediator CreateMediator() => new ConfirmationWindowMediator();
}
