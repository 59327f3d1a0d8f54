namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>A prop that fades in when a character takes it and vanishes when it is put away.</summary>
public class CharacterItem : Component
{
    public CharacterItemId Id;
    public string _itemName = "";
    public List<Renderer> _renderers = [];
    public float fadeDuration = 0.3f;

    public string GetItemName() => _itemName;

    public void PlayFade()
    {
        Tween.KillAll(this);
        Node.Active = true;
        SetMaterialsActivity(true, fadeDuration);
    }

    public void StopFade()
    {
        Tween.KillAll(this);
        Node.Active = false;
    }

    public void SetMaterialsActivity(bool enabled, float duration)
    {
        foreach (var renderer in _renderers)
            MaterialTweenAlpha(renderer, enabled ? 1 : 0, duration);
    }

    /// <summary>Each prop has its own renderers, so fading one never touches another.</summary>
    public void MaterialTweenAlpha(Renderer renderer, float endAlpha, float duration)
    {
        try
        {
            if (MathF.Abs(fadeDuration) < 1e-4f)
            {
                renderer.Color = renderer.Color.WithAlpha(endAlpha);
                return;
            }

            renderer.Color = renderer.Color.WithAlpha(Enabled ? 0 : 1);
            renderer.TweenAlpha(endAlpha, duration).Id(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
