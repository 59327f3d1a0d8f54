namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The line over the wheel that says what its prizes are.</summary>
public sealed class WheelIntroView(Label label)
{
    public Label Label { get; } = label;

    public void SetData(WheelIntroEntity entity)
    {
        Label.Text = entity.Label;
        Label.Node.Active = entity.Active;
    }
}
