using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>The lessons of the house by their step number. Each run gets a script of its own.</summary>
public sealed class TutorialRenovationConfig
{
    public IReadOnlyDictionary<int, Func<TutorialAction>> Steps { get; } = new Dictionary<int, Func<TutorialAction>>
    {
        [1] = () => new Step1(),
        [2] = () => new Step2(),
        [3] = () => new Step3(),
        [4] = () => new Step4(),
        [5] = () => new Step5(),
        [6] = () => new Step6(),
    };

    /// <summary>A new script of step n; none for a step that no lesson has.</summary>
    public TutorialAction? Create(int n) => Steps.TryGetValue(n, out var create) ? create() : null;
}
