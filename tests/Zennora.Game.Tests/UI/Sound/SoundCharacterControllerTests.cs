/*
 * Checks which sounds the character sound controller plays in answer to animation events. The
 * constructor puts one controller on the stage; the tests then raise the static events of the
 * character animators, the step helper and the renovation player, let time pass and compare the
 * names collected in Heard. Since the controller is reached through events, a test needs no call
 * on it except to switch it off and on.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Animation;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Tests.UI;
using Zennora.Game.UI.Components.Motion;
using Zennora.Game.UI.Sound.Characters;
using Zennora.Platform.Animation;
using Zennora.Platform.Scenes;
using RenovationPlayer = Zennora.Game.Renovation.Scene.Building.Renovation;

namespace Zennora.Game.Tests.UI.Sound;

public sealed class SoundCharacterControllerTests : OnStageTest
{
    private readonly SoundCharacterController _sounds;

    public SoundCharacterControllerTests()
    {
        _sounds = Stage.Add(new Node("Sounds")).Add(new SoundCharacterController());
        Step();
    }

    [Theory]
    [InlineData(CharacterId.Oliver, "Standing_30", 0, "Character_phone")]
    [InlineData(CharacterId.Oliver, "Sitting_20", 2, "Character_reads_newspaper")]
    [InlineData(CharacterId.Kenny, "Sitting_2", 2, "Character_reads_newspaper")]
    [InlineData(CharacterId.Kenny, "Standing_1", 0, "")]
    [InlineData(CharacterId.Emily, "Standing_23", 0, "Character_wash_floor")]
    [InlineData(CharacterId.Emily, "Standing_9", 0, "")]
    [InlineData(CharacterId.Kate, "Standing_30", 0, "")]
    public void SomePosesSoundAtOnceAndTheSeatedOnesTwoSecondsLater(CharacterId who, string state, float delay, string sound)
    {
        // With a delay of 2, the checks fall at 1.9 and 2.1 seconds, so the sound must come
        // between them. An empty expected string stands for silence, because joining an empty list
        // gives an empty string.
        AbstractAnimationPlayer.CharacterAnimationEvent.Invoke(Character(who), state);
        if (delay > 0)
        {
            StepSeconds(delay - 0.1f);
            Assert.Empty(Heard);
            StepSeconds(0.2f);
        }

        Step();
        Assert.Equal(sound, string.Join(", ", Heard));
    }

    [Fact]
    public void TheParrotSquawksEveryOneToThreeMinutesUntilTheSoundsAreSwitchedOff()
    {
        var parrot = Character(CharacterId.Parrot);
        CharacterAnimatorController.CharacterAnimationEvent.Invoke(parrot, "idle");
        // Repeating the event must not start a second round of squawks. The checks cover 59 + 600
        // = 659 seconds, and eleven squawks at least 60 seconds apart would need 660, so ten is
        // the most that one round can reach.
        CharacterAnimatorController.CharacterAnimationEvent.Invoke(parrot, "idle");
        StepSeconds(59);
        Assert.Empty(Heard);
        StepSeconds(10 * 60);
        Assert.InRange(Heard.Count(sound => sound == "Parrot_sound"), 4, 10);

        _sounds.Enabled = false;
        _sounds.Enabled = true;
        CharacterAnimatorController.CharacterAnimationEvent.Invoke(parrot, "idle");
        var before = Heard.Count;
        // Four minutes exceed the longest gap of three, so a squawk still waiting from before the
        // switch would show up here.
        StepSeconds(4 * 60);
        Assert.Equal(before, Heard.Count);
    }

    [Fact]
    public void OliversStepsSoundOnceEachHoweverOftenHisHelperStarts()
    {
        var oliver = Character(CharacterId.Oliver).Add(new AnimatorHelper());
        var other = Stage.Add(new Node("Kenny")).Add(new AnimatorHelper());
        Step();
        // Raises the start event again for a helper that has already had its frame. If the
        // controller listened to it twice, the one "Walk" below would be heard twice; "Jump" and
        // the other node's "Walk" must add nothing.
        AnimatorHelper.AnimatorHelperEnableEvent.Invoke(oliver);

        oliver.AnimationHandler("Walk");
        oliver.AnimationHandler("Jump");
        other.AnimationHandler("Walk");
        Step();
        Assert.Equal(["Character_walk"], Heard);
    }

    [Fact]
    public void OliverWalkingInTheHouseSoundsTwoStepsARound()
    {
        var oliver = Stage.Add(CharacterTemplates.BuildOliver().Node);
        Step();
        oliver.GetInChildren<Animator>()!.SetBool(FigureClips.Walk, true);
        // Three rounds of 0.64 seconds at two steps each make six steps; the range allows one
        // either way for a step that falls on the edge of the time.
        StepSeconds(0.64f * 3);
        Assert.InRange(Heard.Count(sound => sound == "Character_walk"), 5, 7);
    }

    [Fact]
    public void OnlyTheRubbishBoxFirstRenovationDropsBoxes()
    {
        // The first two calls each get one half wrong, the clip and then the furniture, so a
        // single sound proves that both must match.
        RenovationPlayer.FurnitureAnimationEvent.Invoke("001_TrashBox", "Renovate_2");
        RenovationPlayer.FurnitureAnimationEvent.Invoke("002_Sofa", "Renovate_1");
        RenovationPlayer.FurnitureAnimationEvent.Invoke("001_TrashBox", "Renovate_1");
        Step();
        Assert.Equal(["Boxes_fall"], Heard);
    }

    private static Node Character(CharacterId id)
    {
        var node = new Node(id.ToString());
        new Node("Figure", node).Add(new Animator());
        Stage.Add(node);
        node.Add(new CharacterGameObject()).Wire(new CharacterModel(id), new CharacterView());
        return node;
    }
}
