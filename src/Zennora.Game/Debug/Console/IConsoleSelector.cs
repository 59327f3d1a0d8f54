/*
 * Declares the console's requests as calls that return nothing, so the caller gets no result to
 * check.
 */
namespace Zennora.Game.Debug.Console;

/// <summary>Carries out what the console sends.</summary>
public interface IConsoleSelector
{
    void Send(string message);

    void SendAllLogs(string text);

    void SetIgnoreBlocking(bool on);

    void SetQuality(int level);

    void ShowLogNet();

    void Open();

    void Close();
}
