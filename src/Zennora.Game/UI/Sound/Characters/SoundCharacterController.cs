/*
 * Turns animation events into calls to SoundController. A character's event is sorted by character
 * id, and for Oliver, Kenny and Emily the character and pose form a key into one table of sounds.
 * Oliver's steps take another route: Subscribe hooks the message handler once a helper on his node
 * reports itself, and each "Walk" message then plays a step. The parrot's first event starts a
 * chain of timed squawks that renews itself. OnEnable and OnDisable must stay in pairs, as the
 * events are static and outlive the component.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Animation;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.UI.Components.Motion;

namespace Zennora.Game.UI.Sound.Characters;

/// <summary>
/// Sounds of the house's life: a few of the characters' poses, Oliver's steps, the parrot now and then, and the rubbish box
/// the first time it is renovated.
/// </summary>
public sealed class SoundCharacterController : Component
{
    public const string TrashBoxName = "001_TrashBox", RenovateFirstAnimationName = "Renovate_1";
    /// <summary>
    /// The enum member's name serves twice, as the first half of Oliver's keys in the table and as
    /// the node name that marks his helpers.
    /// </summary>
    private const string Oliver = nameof(CharacterId.Oliver), WalkMessage = "Walk";
    private const float SittingDelay = 2, Minute = 60;

    /// <summary>
    /// Keys are "character/pose" and match by exact case; a pose that is not listed stays silent.
    /// Kenny's handler asks only for "Kenny/Sitting_2", so another pose of his needs a change there
    /// as well as an entry here.
    /// </summary>
    private readonly Dictionary<string, SoundsSFXName> charactersSounds = new()
    {
        ["Oliver/Standing_30"] = SoundsSFXName.Character_phone,
        ["Oliver/Standing_31"] = SoundsSFXName.Character_phone,
        ["Oliver/Standing_32"] = SoundsSFXName.Use_Saw,
        ["Oliver/Standing_39"] = SoundsSFXName.Use_hammer_fireplace,
        ["Oliver/Standing_41"] = SoundsSFXName.Use_hammer,
        ["Oliver/Standing_20"] = SoundsSFXName.Character_weeps_floor,
        ["Oliver/Sitting_20"] = SoundsSFXName.Character_reads_newspaper,
        ["Kenny/Sitting_2"] = SoundsSFXName.Character_reads_newspaper,
        ["Emily/Standing_1"] = SoundsSFXName.Character_weeps_floor,
        ["Emily/Standing_2"] = SoundsSFXName.Character_weeps_floor,
        ["Emily/Standing_3"] = SoundsSFXName.Character_weeps_floor,
        ["Emily/Standing_23"] = SoundsSFXName.Character_wash_floor,
    };

    private Tween? _tweenParrotSound;
    /// <summary>
    /// Set at the parrot's first animation event, so that later ones do not start a second chain of
    /// squawks beside the first.
    /// </summary>
    private bool _parrotOnScene;

    protected override void OnEnable()
    {
        AbstractAnimationPlayer.CharacterAnimationEvent.Add(AnimationCharacterHandler);
        CharacterAnimatorController.CharacterAnimationEvent.Add(AnimationCharacterHandler);
        Renovation.Scene.Building.Renovation.FurnitureAnimationEvent.Add(AnimationFurnitureHandler);
        AnimatorHelper.AnimatorHelperEnableEvent.Add(Subscribe);
    }

    protected override void OnDisable()
    {
        AbstractAnimationPlayer.CharacterAnimationEvent.Remove(AnimationCharacterHandler);
        CharacterAnimatorController.CharacterAnimationEvent.Remove(AnimationCharacterHandler);
        Renovation.Scene.Building.Renovation.FurnitureAnimationEvent.Remove(AnimationFurnitureHandler);
        AnimatorHelper.AnimatorHelperEnableEvent.Remove(Subscribe);
        // Each squawk schedules the next, so killing the pending one ends the whole chain.
        _tweenParrotSound?.Kill();
        _tweenParrotSound = null;
    }

    /// <summary>
    /// The step handler goes here and not in OnDisable: a helper reports itself only once, so a
    /// handler dropped on disabling would not be added again by the same helper.
    /// </summary>
    protected override void OnDestroy() => AnimatorHelper.AnimationStaticEventReferance.Remove(AnimationHelperHandler);

    private void AnimationCharacterHandler(Node characterObj, string animationName)
    {
        // Objects without a CharacterGameObject have no id to sort by and are passed over.
        if (characterObj.Get<CharacterGameObject>() is not { } character)
            return;

        switch (character.GetModel().GetId())
        {
            case CharacterId.Kenny:
                PlayKennySounds(animationName);
                break;
            case CharacterId.Oliver:
                PlayOliverSounds(animationName);
                break;
            case CharacterId.Emily:
                PlayEmilySounds(animationName);
                break;
            case CharacterId.Parrot when !_parrotOnScene:
                _parrotOnScene = true;
                PlayParrotSound();
                break;
        }
    }

    private void AnimationFurnitureHandler(string furnitureName, string animationName)
    {
        if (furnitureName == TrashBoxName && animationName == RenovateFirstAnimationName)
            SoundController.PlaySound(SoundsSFXName.Boxes_fall);
    }

    // Each helper on Oliver starts only once, and a listener list holds a handler once: so one subscription, however many.
    private void Subscribe(AnimatorHelper helper)
    {
        if (helper.Node.Name == Oliver)
            AnimatorHelper.AnimationStaticEventReferance.Add(AnimationHelperHandler);
    }

    private void AnimationHelperHandler(AnimatorHelper helper)
    {
        // The event is static and shared by helpers on other nodes, so the name is tested again
        // for each message.
        if (helper.Node.Name == Oliver && helper.Message == WalkMessage)
            OliverWalkSound();
    }

    private void PlayOliverSounds(string state)
    {
        // "Standing_32" gives "Oliver/Standing_32" and plays Use_Saw at once, while "Sitting_20"
        // waits two seconds before the newspaper is heard.
        var key = $"{Oliver}/{state}";
        if (state == "Sitting_20")
            Later(SittingDelay, () => PlayCharacterSound(key));
        else
            PlayCharacterSound(key);
    }

    private void PlayKennySounds(string state)
    {
        if (state == "Sitting_2")
            Later(SittingDelay, () => PlayCharacterSound("Kenny/Sitting_2"));
    }

    private void PlayEmilySounds(string state) => PlayCharacterSound($"Emily/{state}");

    // One, two or three minutes of real time between squawks, for as long as the component is on.
    private void PlayParrotSound()
    {
        // The upper bound is excluded, so the wait is 60, 120 or 180 seconds.
        var minutes = Chance.Decoration.Range(1, 4);
        // The field is overwritten at each round, so OnDisable finds the tween that is still
        // waiting.
        _tweenParrotSound = Tween.Call(minutes * Minute, () =>
        {
            SoundController.PlaySound(SoundsSFXName.Parrot_sound);
            PlayParrotSound();
        }).OwnedBy(this);
    }

    private static void OliverWalkSound() => SoundController.PlaySound(SoundsSFXName.Character_walk);

    private void PlayCharacterSound(string state)
    {
        if (charactersSounds.TryGetValue(state, out var sound) && sound is not (SoundsSFXName.Item_found or SoundsSFXName.none))
            SoundController.PlaySound(sound);
    }

    private void Later(float seconds, Action play) => Tween.Call(seconds, play).OwnedBy(this);
}
