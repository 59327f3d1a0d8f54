/*
 * Offers the flights of the screen effects manager at one access point for the scene. The calls
 * pass straight through and return an effect that is already flying or waiting out its delay, so
 * callers need not start it. Only SetUnlimitedEnergy adds something: it also reports the end
 * through an event that outlives the single effect.
 */
namespace Zennora.Game.UI.Screens.Effects;

/// <summary>The main screen's flights of coins, lives, keys, boosters, stars and diamonds, over every window.</summary>
public sealed class MainScreenEffects(ScreenEffectsManager effectsManager) : SceneSingleton<MainScreenEffects>
{
    /// <summary>
    /// Raised when a flight made by SetUnlimitedEnergy lands, and also when its effect is disposed
    /// of, since both report the end.
    /// </summary>
    public OneListener UnlimitedEnergyEffectEnded = new();

    public ScreenEffectsManager EffectsManager => effectsManager;

    public ScreenEffect DecreaseKeyForQuest(Vector2 fromPosition, Vector2 toPosition, int value) =>
        effectsManager.DecreaseKeyForQuest(fromPosition, toPosition, value);

    public ScreenEffect IncreaseCoin(Vector2 fromPosition, int startValue) => effectsManager.IncreaseCoin(fromPosition, startValue);

    public ScreenEffect DecreaseCoin(Vector2 toPosition, int startValue) => effectsManager.DecreaseCoin(toPosition, startValue);

    public ScreenEffect IncreaseEnergy(Vector2 fromPosition, int startValue) => effectsManager.IncreaseEnergy(fromPosition, startValue);

    /// <summary>
    /// Energy goes by the name of lives in the manager; startValue is the number the counter starts
    /// from.
    /// </summary>
    public ScreenEffect DecreaseEnergy(Vector2 toPosition, int startValue) => effectsManager.DecreaseLive(toPosition, startValue);

    public ScreenEffect IncreaseBooster(Sprite? sprite, Vector2 fromPosition) => effectsManager.IncreaseBooster(sprite, fromPosition);

    public ScreenEffect SetUnlimitedEnergy(Vector2 fromPosition, int startValue)
    {
        // The flight has begun by now, but its end is reported by a later callback, so adding the
        // handler here is in time.
        var effect = effectsManager.SetUnlimitedLives(fromPosition, startValue);
        effect.OnEndAction += UnlimitedEnergyEffectEnded.Invoke;
        return effect;
    }

    public ScreenEffect FlyHiddenItemsEffect(Vector2 toPosition, float delay) => effectsManager.FlyHiddenItemsEffect(toPosition, delay);

    public ScreenEffect FlyStarsItemsEffect(Node target, Vector2 fromPosition, Vector2 toPosition, float delay) =>
        effectsManager.FlyStarsItemsEffect(target, fromPosition, toPosition, delay);

    public ScreenEffect FlyDiamondItemsEffect(Node target, Vector2 fromPosition, Vector2 toPosition, float delay) =>
        effectsManager.FlyDiamondItemsEffect(target, fromPosition, toPosition, delay);
}
