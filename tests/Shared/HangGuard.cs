namespace Zennora.Tests;

/// <summary>
/// The only wall-clock limit that a test sets, and only around what no step of the game moves on: another process, a socket,
/// the sound device, a worker thread. It is a last guard against a hang, many times longer than such a wait takes on a slow
/// machine that is busy with other work. What the game itself does is bounded by its frames, taps or clicks.
/// </summary>
public static class HangGuard
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static int Milliseconds => (int)Patience.TotalMilliseconds;
}
