using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised on every change, by a click or by code.</summary>
    public ControlEvent<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetIsOnSilently(value);
            ValueChanged.Invoke(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnLook
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffLook
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>Its own listeners hear nothing; a toggle that its group switches off for it still tells its own.</summary>
    public void SetIsOnSilently(bool value)
    {
        _isOn = value;
        ShowValue();
        if (value)
            Group?.SwitchOffAllBut(this);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is { Enabled: true, AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;

    private void ShowValue()
    {
        OnLook?.Active = _isOn;
        OffLook?.Active = !_isOn;
    }
}
