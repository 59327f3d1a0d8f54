/*
 * Wraps a button so that a click first plays the tap sound and then reaches CLICK, while SetData
 * sets its state and label.
 */
namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The spin button, or the video button, with its label in capitals.</summary>
public sealed class WheelButtonView
{
    public OneListener CLICK = new();

    public WheelButtonView(IOnNode parent, string name, Tone tone, string? icon = null)
    {
        Button = parent.AddButton(name, tone).Sized(560, 168);
        if (icon != null)
        {
            Button.Look.AddPicture("Icon", icon).At(Anchor.Left, 80, 8).Sized(100);
            // The wide left inset leaves the icon its room; without an icon the label keeps its
            // default layout.
            Button.Label!.Stretched(new Insets(140, 26, 34, 8));
        }

        Button.AddClickListener(() =>
        {
            SoundController.PlaySound(SoundsUIName.ButtonTap);
            CLICK.Invoke();
        });
    }

    public ButtonLabel Button { get; }

    public void SetData(WheelButtonEnity entity)
    {
        Button.Node.Active = entity.Active;
        Button.Interactable = entity.Interactable;
        Button.Enabled = entity.Enabled;
        // Invariant capitals do not vary with the device's language: under Turkish rules "i" would
        // become a dotted capital.
        Button.Label!.Text = entity.Label.ToUpperInvariant();
    }
}
