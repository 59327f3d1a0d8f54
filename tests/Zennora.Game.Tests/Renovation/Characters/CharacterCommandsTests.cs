/*
 * Sends action packages to a staged Oliver and checks the animator state, the character's state
 * and how often the callback ran. The constructor builds him and steps once, so each test starts
 * from a figure already running. Package and Animation make the commands; the tests then step time
 * past the moments at which a pose is entered or left, since most commands finish over several
 * frames.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Animation;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class CharacterCommandsTests : GameTest
{
    private readonly CharacterGameObject _oliver;
    private readonly Animator _animator;

    public CharacterCommandsTests()
    {
        _oliver = CharacterTemplates.BuildOliver();
        Stage.Add(_oliver.Node);
        _animator = _oliver.Node.GetInChildren<Animator>()!;
        Step();
    }

    /// <summary>
    /// Wraps a single action in a package for Oliver, the only character on the stage.
    /// </summary>
    private static CharacterActionsPackage Package(CharacterAnimationData animation, ResetType reset = ResetType.Reset)
    {
        var package = new CharacterActionsPackage(CharacterId.Oliver, reset);
        package.AddAction(animation);
        return package;
    }

    /// <summary>
    /// Type, group and index together choose the state: single 0, 1 is Standing_1, single 2, 1 is
    /// Sitting_1, and renovation 1, 2 is Room_1_Furniture_2.
    /// </summary>
    private static CharacterAnimationData Animation(AnimationType type, int group, int index, bool wait = true, float time = 0, float delay = 0) =>
        new(type, group, index, toIdle: false, time, delay, wait, resetAllItems: false);

    [Fact]
    public void APoseThatIsWaitedForKeepsTheCharacterBusyUntilItIsLeft()
    {
        var done = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 0, 1)), () => done++, GameMode.cutscene);
        Step(3);
        Assert.Equal(("Standing_1", CharacterState.busy, 0), (_animator.Current?.Name, _oliver.GetModel().GetState(), done));

        // This outlasts the pose; the callback and the return to available come with leaving it,
        // not with entering it.
        StepSeconds(2.2f);

        Assert.Equal((CharacterState.available, 1), (_oliver.GetModel().GetState(), done));
        Assert.Equal("idle", _animator.Current?.Name);
    }

    [Fact]
    public void FurnitureWorkEndsWhenTheFigureReachesTheEndOfTheWork()
    {
        var done = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.renovation, 1, 2)), () => done++, GameMode.cutscene);
        Step(3);
        Assert.Equal("Room_1_Furniture_2", _animator.Current?.Name);

        // The two waits bracket the end of the work: not done after about 2.3 seconds, done by
        // about 2.6. A change to the clip's length has to keep its end between them.
        StepSeconds(2.3f);
        Assert.Equal(0, done);
        StepSeconds(0.3f);

        Assert.Equal(1, done);
        Assert.Equal(FigureClips.RenovationEnd, _animator.Current?.Name);
    }

    [Fact]
    public void AWalkIsEnteredThroughItsBoolAfterItsDelay()
    {
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.basic, 1, 0, delay: 0.5f)), null, GameMode.free);
        StepSeconds(0.3f);
        Assert.Equal("idle", _animator.Current?.Name);

        // The waits add up to 0.7 seconds, past the delay of 0.5, while the first stopped short of
        // it at 0.3.
        StepSeconds(0.4f);

        Assert.Equal("walk", _animator.Current?.Name);
        // The bool is already off again while the walk plays, so it acts as a one-time request and
        // cannot start the walk a second time.
        Assert.False(_animator.GetBool("walk"));
    }

    /// <summary>
    /// Two ways to do nothing: an action under ResetType.None, and a reset without actions.
    /// </summary>
    [Theory]
    [InlineData(ResetType.None, 1)]
    [InlineData(ResetType.Reset, 0)]
    public void APackageThatDoesNothingIsStillDoneAndFreesTheCharacter(ResetType reset, int actions)
    {
        var done = 0;
        var package = new CharacterActionsPackage(CharacterId.Oliver, reset);
        if (actions > 0)
            package.AddAction(Animation(AnimationType.single, 0, 1));

        _oliver.InvokeCharacterActions(package, () => done++, GameMode.free);

        // No step comes before this check, so the callback has to run inside the call itself.
        Assert.Equal((1, CharacterState.available), (done, _oliver.GetModel().GetState()));
    }

    [Fact]
    public void AnActionNobodyWaitsForEndsTheCommandAtOnce()
    {
        var done = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 2, 1, wait: false)), () => done++, GameMode.free);
        Step(3);

        // The callback has run although the figure is still sitting.
        Assert.Equal(1, done);
        Assert.Equal("Sitting_1", _animator.Current?.Name);
    }

    [Fact]
    public void ANewPackageDropsTheCallbackOfTheOneItInterrupts()
    {
        var first = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 0, 1)), () => first++, GameMode.cutscene);
        Step(3);
        var second = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 0, 5)), () => second++, GameMode.cutscene);

        // Long enough for the second pose to end; a callback of the first that was merely late
        // would show up here as well.
        StepSeconds(4);

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void AnAnimationTheFigureLacksIsLoggedAndDone()
    {
        var done = 0;
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 0, 99)), () => done++, GameMode.cutscene);
        // A missing state has no end to wait for, so the command must finish by itself or the
        // scenario behind it would hang.
        Step(5);

        Assert.Equal(1, done);
        ExpectError("has no animation state Standing_99");
    }

    [Fact]
    public void StoppingACharacterInACutsceneJumpsToIdleAtOnce()
    {
        _oliver.InvokeCharacterActions(Package(Animation(AnimationType.single, 2, 1, wait: false)), null, GameMode.free);
        Step(3);

        _oliver.StopCharacter();
        // Two steps are enough to reach idle from Sitting_1, which leaves no time for a clip of
        // getting up.
        Step(2);

        Assert.Equal("idle", _animator.Current?.Name);
    }
}
