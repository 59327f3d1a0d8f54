using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

public class Button : Control, IClickHandler
{
    public ControlEvent Clicked { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
