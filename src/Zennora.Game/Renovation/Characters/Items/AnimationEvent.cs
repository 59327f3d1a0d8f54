namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>
/// A timed event of a figure's clip: the name of the operation it calls on the figure's props or effects, with a data asset
/// and two numbers, as <see cref="ItemsAnimationsController"/> and <see cref="CharacterVFXController"/> expect them.
/// </summary>
public sealed record AnimationEvent(string functionName, object? objectReferenceParameter = null, int intParameter = 0,
    string stringParameter = "");

/// <summary>Hands a clip's events to the figure's props and effects by the operation's name.</summary>
public static class AnimationEvents
{
    /// <summary>Sends <paramref name="animationEvent"/> when playback passes <paramref name="time"/>.</summary>
    public static Clip Event(this Clip clip, float time, Node figure, AnimationEvent animationEvent) =>
        clip.At(time, () => Send(figure, animationEvent));

    /// <summary>Sends <paramref name="animationEvent"/> as the state is entered, once, even when its clip loops.</summary>
    public static Clip EventOnEnter(this Clip clip, Node figure, AnimationEvent animationEvent) =>
        clip.OnEnter(() => Send(figure, animationEvent));

    /// <summary>Sends <paramref name="animationEvent"/> when the state is left, whether its clip had ended or not.</summary>
    public static Clip EventOnExit(this Clip clip, Node figure, AnimationEvent animationEvent) =>
        clip.OnExit(() => Send(figure, animationEvent));

    public static void Send(Node figure, AnimationEvent animationEvent)
    {
        if (!figure.IsAlive)
            return;

        var items = figure.Get<ItemsAnimationsController>();
        var effects = figure.Get<CharacterVFXController>();
        switch (animationEvent.functionName)
        {
            case nameof(ItemsAnimationsController.PlayItemAnimation) when items != null:
                items.PlayItemAnimation(animationEvent);
                break;
            case nameof(ItemsAnimationsController.StopItemAnimation) when items != null:
                items.StopItemAnimation(animationEvent);
                break;
            case nameof(ItemsAnimationsController.CorrectPosition) when items != null:
                items.CorrectPosition(animationEvent);
                break;
            case nameof(ItemsAnimationsController.PlayItemEffect) when items != null:
                items.PlayItemEffect(animationEvent);
                break;
            case nameof(ItemsAnimationsController.StopItemEffect) when items != null:
                items.StopItemEffect(animationEvent);
                break;
            case nameof(CharacterVFXController.PlayCharacterVFX) when effects != null:
                effects.PlayCharacterVFX(animationEvent);
                break;
            case nameof(CharacterVFXController.StopCharacterVFX) when effects != null:
                effects.StopCharacterVFX(animationEvent);
                break;
            default:
                Log.Warning(Channel.Renovation, $"'{figure.Name}' has no receiver for the animation event {animationEvent.functionName}");
                break;
        }
    }
}
