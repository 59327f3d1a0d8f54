namespace Zennora.Platform.UI;

public class Button : Control, IClickHandler
{
    public ControlEvent Clicked { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
