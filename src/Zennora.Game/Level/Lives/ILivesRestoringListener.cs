namespace Zennora.Game.Level.Lives;

/// <summary>Anything that shows the lives and their timer. It implements the calls that it cares about.</summary>
public interface ILivesRestoringListener
{
    void StartRestoringTimer() { }

    /// <param name="seconds">Until the next life.</param>
    void UpdateRestoringTimer(int seconds) { }

    void StartUnlimitedTimer() { }

    /// <param name="seconds">Until the unlimited lives end.</param>
    void UpdateUnlimitedTimer(int seconds) { }

    void UpdateLives(int lives) { }

    void EndTimers() { }
}
