namespace Zennora.Game.Flow.Services;

/// <summary>Relays the choice of a level's ability to the panel that explains it.</summary>
public sealed class HudManager : BaseManager
{
    /// <summary>With its name, its explanation and its picture.</summary>
    public OneListener<string, string, Sprite?> OnSelectAbility = new();

    public OneListener OnDeactivateAbility = new();

    public void ActivateAbility(string name, string info, Sprite? sprite) => OnSelectAbility.Invoke(name, info, sprite);

    public void DeactivateAbility() => OnDeactivateAbility.Invoke();
}
