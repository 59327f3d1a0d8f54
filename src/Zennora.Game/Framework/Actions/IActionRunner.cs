namespace Zennora.Game.Framework.Actions;

/// <summary>Starts root actions and holds them while they run. The meta game and the puzzle each have one.</summary>
public interface IActionRunner
{
    void AddAction(ActionBase action);

    void RemoveAction(ActionBase action);
}
