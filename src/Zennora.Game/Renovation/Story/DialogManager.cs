using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Dialogue;

namespace Zennora.Game.Renovation.Story;

/// <summary>Owns the dialogue acts' handler for the whole run, and is the dialogue window's way back to it.</summary>
public sealed class DialogManager : BaseManager
{
    /// <summary>A dialogue act has come while the dialogue window is the current one.</summary>
    public OneListener<DialogueWindowData> UPDATE = new();

    private DialogueScenarioHandler? _handler;

    public DialogueScenarioHandler? Handler => _handler;

    public void Skip() => _handler?.OnSkip();

    public void Next() => _handler?.NextAct();

    public override void Dispose()
    {
        if (_handler == null)
            return;

        _handler.UPDATE.Remove(Forward);
        GameModeHelper.OnNewScenario.Remove(_handler.OnNewScenario);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _handler = new DialogueScenarioHandler();
        _handler.UPDATE.Add(Forward);
        GameModeHelper.OnNewScenario.Add(_handler.OnNewScenario);
    }

    private void Forward(DialogueWindowData data) => UPDATE.Invoke(data);
}
