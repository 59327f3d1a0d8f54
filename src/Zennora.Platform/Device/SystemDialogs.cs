using Zennora.Platform.Time;

namespace Zennora.Platform.Device;

public enum DialogKind { Question, Rating }

public enum DialogButton { First, Second }

/// <summary>The first button is the one that agrees. The body may hold links as &lt;a href&gt;.</summary>
public sealed record SystemDialog(DialogKind Kind, string Title, string Body, string FirstButton, string SecondButton);

/// <summary>
/// The two-button dialogs that a phone would show by itself, one at a time.
/// A presenter draws <see cref="Current"/> and calls <see cref="Press"/>.
/// </summary>
public static class SystemDialogs
{
    /// <summary>Tells the presenter what to show now: null when the last dialog has been answered.</summary>
    public static event Action<SystemDialog?>? Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static SystemDialog? Current => State.Waiting.TryPeek(out var first) ? first.Dialog : null;

    /// <summary>A dialog is up, or was closed this frame: the input of this frame was its own.</summary>
    public static bool WasOnScreenThisFrame => Current != null || State.ClosedFrame == Clock.Frame;

    private static DialogState State => Engine.Module<DialogState>();

    public static void Ask(string title, string body, string firstButton, string secondButton, Action<DialogButton>? answer) =>
        Add(new SystemDialog(DialogKind.Question, title, body, firstButton, secondButton), answer);

    public static void AskToRate(string title, string body, string rateButton, string laterButton, Action? rated) =>
        Add(new SystemDialog(DialogKind.Rating, title, body, rateButton, laterButton), button =>
        {
            if (button == DialogButton.First)
                rated?.Invoke();
        });

    /// <summary>Closes the current dialog. Whoever asked hears of it in the next frame.</summary>
    public static void Press(DialogButton button)
    {
        if (!State.Waiting.TryDequeue(out var asked))
            return;

        State.ClosedFrame = Clock.Frame;
        Engine.Current.Post(() => asked.Answer?.Invoke(button));
        EngineLog.Guard(Current, State.Changed);
    }

    /// <summary>Closes the current dialog without an answer, as a system may.</summary>
    public static void Dismiss()
    {
        if (!State.Waiting.TryDequeue(out _))
            return;

        State.ClosedFrame = Clock.Frame;
        EngineLog.Guard(Current, State.Changed);
    }

    private static void Add(SystemDialog dialog, Action<DialogButton>? answer)
    {
        State.Waiting.Enqueue((dialog, answer));
        if (State.Waiting.Count == 1)
            EngineLog.Guard(dialog, State.Changed);
    }

    private sealed class DialogState
    {
        public readonly Queue<(SystemDialog Dialog, Action<DialogButton>? Answer)> Waiting = new();
        public Action<SystemDialog?>? Changed;
        public long ClosedFrame = -1;
    }
}
