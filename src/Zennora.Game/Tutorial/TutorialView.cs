namespace Zennora.Game.Tutorial;

public interface ITutorialMediator
{
    WindowType WindowType { get; set; }

    void Show();

    void Hide();

    void Dispose();

    void SetType(WindowType windowType);
}

/// <summary>An overlay of a tutorial. It is made like a window, but is outside the stack.</summary>
public abstract class TutorialView : BehaviourComponent
{
    public abstract void InitWindow(ManagersContexts managersContexts);

    public abstract void OnCreateMediator(out ITutorialMediator mediator);
}
