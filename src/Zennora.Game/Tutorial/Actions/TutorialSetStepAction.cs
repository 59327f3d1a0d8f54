using System.Globalization;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Changes nothing: it marks a step number in a lesson's log.</summary>
public sealed class TutorialSetStepAction(int step) : TutorialAction
{
    private readonly int _step = step;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} {1}", GetType().Name, _step);
}
