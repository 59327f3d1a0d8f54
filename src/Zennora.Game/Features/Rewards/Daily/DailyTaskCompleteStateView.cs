/*
 * Shows a reached task and hands a press of its button to the task's handler, which pays out only
 * while the task is in ShowReward. The button is listened to from OnActivate to OnDeactivate,
 * which the base class calls around showing and hiding the face.
 */
namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>A reached task, with the button that claims its reward.</summary>
public sealed class DailyTaskCompleteStateView : DailyTaskStateView
{
    private readonly Label _label;

    public DailyTaskCompleteStateView(Node parent) : base(parent.AddNode("Complete").Stretched())
    {
        _label = Node.AddCaption("Label", 60, Tone.Go).Aligned(TextAlign.Left).Stretched(new Insets(60, 20, 520, 20));
        Claim = Node.AddButton("Claim", Tone.Go).At(Anchor.Right, -250, 0).Sized(420, 150);
    }

    public ButtonLabel Claim { get; }

    public string Label => _label.Text;

    protected override void OnActivate()
    {
        _label.Text = "TITLE_DAILY_TASK_COMPLETE".Localize(LocalesCategory.UI);
        Claim.Label!.Text = "BTN_CLAIM".Localize(LocalesCategory.UI);
        Claim.Clicked.Add(OnClaim);
    }

    protected override void OnDeactivate() => Claim.Clicked.Remove(OnClaim);

    /// <summary>
    /// A claim changes the task's state, so the card deactivates this face before the press has
    /// been fully handled.
    /// </summary>
    private void OnClaim() => _taskHandler?.ClaimReward();
}
