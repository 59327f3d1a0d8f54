namespace Zennora.Game.UI.Components;

/// <summary>The game's button. One that is not <see cref="IsEnabled"/> only looks so: it still raises its clicks.</summary>
public class ButtonBehaviour : Button
{
    private bool _isEnabled = true;

    public ControlEvent onClick
    {
        get => Clicked;
        set => Clicked = value;
    }

    /// <summary>Rebound when the button is switched off, so that it comes back in its default state.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Shown while the button is not enabled.</summary>
    public Node? DisabledObject { get; set; }

    public virtual bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            DisabledObject?.Active = !value;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Animator.Exists())
            Animator.Rebind();
    }
}
