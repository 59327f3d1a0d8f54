using Zennora.Game.Renovation.Characters.Items;

namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>
/// Which of a figure's states take which prop, as events of their clips: the prop is taken as the state begins, put away as
/// it is left, and its effects run in between. Grace works with her hammer or brush, Walter waters with his can, Nora opens
/// her grandmother's album, and Sam hands over or carries a parcel.
/// </summary>
public static class FigureProps
{
    public const string HoldOut = "Standing_6", Carry = "Walking_1", Read = "Sitting_2";

    /// <summary>The arm's angle while a figure holds something out.</summary>
    public const float HeldOut = 80;

    /// <summary>
    /// How a prop sits in the near hand: upright when the arm is at <paramref name="armAngle"/>. A prop with an animation of its
    /// own is turned by its root, so that its animation turns it about that.
    /// </summary>
    public static CharacterItemBehaviour InHand(CharacterItemId id, float armAngle = 0) =>
        CharacterItemTemplates.Animated.Contains(id)
            ? new() { Id = id, ContainerId = CharacterItemContainerId.RightHand, CustomAnimatorParentRotation = -armAngle }
            : new() { Id = id, ContainerId = CharacterItemContainerId.RightHand, Rotation = -armAngle };

    /// <summary>Each one's props, by the states that take them, and what else those states do with them.</summary>
    public static void AddTo(CharacterId id, Animator animator, Node figure)
    {
        switch (id)
        {
            case CharacterId.Kate:
                foreach (var room in FigureClips.WorkRooms)
                {
                    for (var piece = 1; piece <= FigureClips.PiecesPerRoom; piece++)
                    {
                        var clip = Clip(animator, $"Room_{room}_Furniture_{piece}");
                        switch (FigureClips.KindOf(room, piece))
                        {
                            case FigureClips.WorkKind.Hammering:
                                Hold(clip, figure, InHand(CharacterItemId.Hammer));
                                foreach (var blow in FigureClips.Blows)
                                    clip.Event(blow, figure, new(nameof(CharacterVFXController.PlayCharacterVFX), stringParameter: nameof(CharacterEffectId.Dust)));
                                clip.EventOnExit(figure, new(nameof(CharacterVFXController.StopCharacterVFX), stringParameter: nameof(CharacterEffectId.Dust)));
                                break;
                            case FigureClips.WorkKind.Brushing:
                                Hold(clip, figure, InHand(CharacterItemId.Brush));
                                break;
                        }
                    }
                }

                Hold(Clip(animator, HoldOut), figure, InHand(CharacterItemId.Hammer, HeldOut));
                break;
            case CharacterId.Willie:
                var can = InHand(CharacterItemId.Watering, HeldOut);
                var water = new CharacterEffectItemData(CharacterEffectId.Water, CharacterItemId.Watering, CharacterItemContainerId.RightHand);
                Hold(Clip(animator, HoldOut), figure, can)
                    .Event(0.4f, figure, new(nameof(ItemsAnimationsController.PlayItemAnimation), can, 1))
                    .Event(0.6f, figure, new(nameof(ItemsAnimationsController.PlayItemEffect), water))
                    .Event(1.9f, figure, new(nameof(ItemsAnimationsController.StopItemEffect), water));
                break;
            case CharacterId.Mia:
                var album = InHand(CharacterItemId.Book, HeldOut);
                Hold(Clip(animator, HoldOut), figure, album).Event(0.3f, figure, new(nameof(ItemsAnimationsController.PlayItemAnimation), album, 1));
                var reading = InHand(CharacterItemId.Book, 70);
                Hold(Clip(animator, Read), figure, reading).EventOnEnter(figure, new(nameof(ItemsAnimationsController.PlayItemAnimation), reading, 1));
                break;
            case CharacterId.Jack:
                Hold(Clip(animator, HoldOut), figure, InHand(CharacterItemId.ParcelBox, HeldOut));
                Hold(Clip(animator, Carry), figure, InHand(CharacterItemId.ParcelBox, 75));
                break;
        }
    }

    /// <summary>Takes the prop as the state begins, with its own animation 0 (when it has one), and puts it away as the state is left.</summary>
    private static Clip Hold(Clip clip, Node figure, CharacterItemBehaviour behaviour) =>
        clip.EventOnEnter(figure, new(nameof(ItemsAnimationsController.PlayItemAnimation), behaviour, 0))
            .EventOnExit(figure, new(nameof(ItemsAnimationsController.StopItemAnimation), behaviour));

    private static Clip Clip(Animator animator, string state) =>
        animator.States.First(candidate => candidate.Name == state).Clip;
}
