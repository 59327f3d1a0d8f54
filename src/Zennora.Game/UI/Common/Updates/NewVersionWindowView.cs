/*
 * The message layout for a required update, with a fixed picture and one button in the middle,
 * whose clicks reach the mediator through CLICK.
 */
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.UI.Common.Updates;

/// <summary>It has no close button, because there is no way on without the update.</summary>
public sealed class NewVersionWindowView : MessageWindowView
{
    public OneListener CLICK = new();

    private readonly ButtonLabel _updateButton;

    public NewVersionWindowView() : base(closable: false)
    {
        Picture = "splash/parcel";
        _updateButton = Window.AddButton("Update", Tone.Go).At(Anchor.Bottom, 0, ButtonsY);
        _updateButton.AddClickListener(CLICK);
    }

    public string UpdateButtonText { get => _updateButton.Text; set => _updateButton.Text = value; }

    /// <summary>
    /// Another name for the base's Description; both read and write the same text.
    /// </summary>
    public string DescriptionLabel { get => Description; set => Description = value; }

    protected override BaseWindowMediator CreateMediator() => new NewVersionWindowMediator();
}
