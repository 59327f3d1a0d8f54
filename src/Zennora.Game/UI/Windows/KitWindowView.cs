namespace Zennora.Game.UI.Windows;

/// <summary>A window in the kit's frame, with its title, close button and pop-in already wired.</summary>
public abstract class KitWindowView : BaseWindowView
{
    /// <param name="titleKey">Leave it out where the mediator sets <see cref="BaseWindowView.TitleLabel"/>.</param>
    protected KitWindowView(float width, float height, string? titleKey = null, bool closable = true)
        : this(new KitWindow("Window", width, height, titleKey, closable)) { }

    private KitWindowView(KitWindow window) : base(window.Root)
    {
        Window = window;
        CloseButton = window.Close;
        Title = window.Title;
        WindowAnimator = window.Animator;
        Group = window.Group;
    }

    /// <summary>What is added to it lands on the paper.</summary>
    protected KitWindow Window { get; }
}
