/*
 * Switches a character's figure on and off, at once or with a fade, and stops its item animations
 * and effects when it is hidden. SetVisible moves the flag, collider, parts and shadow together.
 * Fade changes only how the parts and shadow are drawn, so IsVisible and the collider keep their
 * last state.
 */
using Zennora.Game.Renovation.Characters.Items;

namespace Zennora.Game.Renovation.Characters;

/// <summary>What of a character is seen and tapped: its figure's parts, shadow, drawing depth and collider.</summary>
[Serializable]
public sealed class CharacterView
{
    public const float FadeDuration = 0.25f;

    public ItemsAnimationsController? _itemsController;
    public CharacterVFXController? _vfxController;

    /// <summary>The figure's parts; each has its own colour, so fading one character touches no other.</summary>
    public List<Renderer> _renderer = [];

    public SpriteRenderer? _shadow;
    public SortingGroup? _sorting;
    public Collider? _collider;
    private bool _isVisible = true;

    public bool IsVisible => _isVisible;

    public void SetVisible(bool visible)
    {
        _isVisible = visible;
        if (_collider != null)
            _collider.Enabled = visible;
        _renderer.ForEach(renderer => renderer.Enabled = visible);
        if (_shadow != null)
            _shadow.Enabled = visible;
        if (!visible)
            HideAll();
    }

    public void HideAll()
    {
        _itemsController?.Stop();
        _vfxController?.Stop();
    }

    public SortingGroup? GetSortingGroup() => _sorting;

    public void Fade(bool fadeIn)
    {
        // Each fade's tweens carry this view as their id, so a new fade can end the one still
        // running before it pulls the alpha the other way.
        Tween.KillAll(this);
        if (fadeIn)
            SetRenderersEnabled(true);

        Tween? last = null;
        foreach (var renderer in _renderer)
            last = renderer.TweenAlpha(fadeIn ? 1 : 0, FadeDuration).Id(this);
        // The parts share one duration, so the last part's completion can switch off the whole
        // figure.
        if (!fadeIn && last != null)
            last.OnComplete(() => SetRenderersEnabled(false));
        _shadow?.TweenAlpha(fadeIn ? 1 : 0, FadeDuration).Id(this);
    }

    private void SetRenderersEnabled(bool enabled)
    {
        _renderer.ForEach(renderer => renderer.Enabled = enabled);
        if (_shadow != null)
            _shadow.Enabled = enabled;
    }
}
