namespace Zennora.Game.Match3.Systems;

/// <summary>What the pipeline runs, once, for a level that holds any of these kinds of element.</summary>
internal sealed class ElementSet(params ElementTypes[] kinds)
{
    private readonly List<Action<GameBoardSystemsContext>> _steps = [];

    public IReadOnlyList<ElementTypes> Kinds => kinds;

    public ElementSet Run<T>() where T : ISystem => Then(pipeline => pipeline.AddSystem<T>());

    /// <summary>The set of a kind that these elements bring forth, unless the level has it already.</summary>
    public ElementSet RunSetOf(ElementTypes kind) => Then(pipeline => pipeline.AddSystemWithConfig(kind));

    public void AddTo(GameBoardSystemsContext pipeline) => _steps.ForEach(step => step(pipeline));

    private ElementSet Then(Action<GameBoardSystemsContext> step)
    {
        _steps.Add(step);
        return this;
    }
}
