/*
 * Fades the inherited alpha down to 0, which needs the reached test reversed: 0.63 >= 0 would end
 * it at once.
 */
namespace Zennora.Game.Tutorial.Board;

/// <summary>Takes the darkening away again.</summary>
public sealed class TutorialBrightnessScreenAction() : TutorialDarknessScreenAction(kDefaultDuration)
{
    public new const float kAlphaValue = 0;

    protected override float TargetValue => kAlphaValue;

    protected override bool IsReached() => Value <= kAlphaValue;
}
