/*
 * Covers what scenario acts do to the camera and the blackout, and that each act reports itself
 * done so that a story can go on. Cutscene announces a scenario made from act data and collects
 * finished act numbers in _done; the tests start acts with OnNextAct and step time forward. The
 * follow tests skip scenarios and drive a CameraCharacterFollower directly, calling Follow once a
 * frame themselves. Free scenarios are the exception: their camera acts are ignored and the player
 * keeps control.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene.Cameras;

public sealed class CameraActTests : CameraTest
{
    private readonly List<int> _done = [];

    private Scenario Cutscene(params IActData[] data)
    {
        var scenario = Announce(GameMode.cutscene, [.. data.Select(act => new ScenarioAct(Actor(act), act))]);
        // Subscribed before any act is started, because an act with nothing to wait for reports
        // done inside the OnNextAct call itself.
        scenario.OnActDone.Add(_done.Add);
        return scenario;
    }

    private static ScenarioActor Actor(IActData data) => data is BlackoutDataPackage ? ScenarioActor.blackout : ScenarioActor.camera;

    private static CameraDataPackage MoveTo(Vector2 position, float duration) =>
        new() { cameraActType = CameraActType.moveToPosition, position = position, duration = duration };

    [Fact]
    public void ACutsceneTakesTheCameraAndGivesItBackWhereItsLastActLeftIt()
    {
        var scenario = Cutscene(MoveTo(new Vector2(3, 2), 2), new BlackoutDataPackage { obscure = false });
        // The drag comes after the cutscene is announced but before its first act, so the player
        // loses the camera from the announcement on.
        Drag(new Vector2(640, 360), new Vector2(200, 0), 4);
        Assert.Equal(Vector2.Zero, Position);

        scenario.OnNextAct.Invoke(0);
        // The move lasts 2 seconds but the zoom is over within the first one, so here the size is
        // final while the position is still on its way.
        StepSeconds(1.05f);
        Assert.Equal(Config.centerScale, Camera.Size, 3);
        Assert.NotEqual(new Vector2(3, 2), Position);
        Assert.Empty(_done);
        StepSeconds(1);
        Assert.Equal(new Vector2(3, 2), Position);
        Assert.Equal([0], _done);

        // Input is put into cutscene mode by hand, to show that finishing the last act is what
        // sets it back to free.
        RaycastThrow.inputChecker!.SetGameMode(GameMode.cutscene);
        scenario.OnNextAct.Invoke(1);
        Assert.Equal([0, 1], _done);
        Assert.Equal(GameMode.free, RaycastThrow.inputChecker.GetGameMode());

        // Dragging left moves the camera right, starting from the act's end at x = 3. The finger
        // is not lifted, so no glide adds to the distance.
        Drag(new Vector2(640, 360), new Vector2(-72, 0), 4, lift: false);
        Assert.Equal(3 + Units(72), Position.X, 3);
    }

    [Fact]
    public void AShortActZoomsInItsOwnTime()
    {
        Cutscene(MoveTo(new Vector2(1, 1), 0.5f)).OnNextAct.Invoke(0);
        // The act is shorter than the usual second of zooming, so the zoom has to fit into its
        // half second.
        StepSeconds(0.55f);
        Assert.Equal(Config.centerScale, Camera.Size, 3);
        Assert.Equal([0], _done);
    }

    [Fact]
    public void ActsThatCannotBeCarriedOutAreStillDone()
    {
        var scenario = Cutscene(
            new CameraDataPackage { cameraActType = CameraActType.moveToFurniture, roomId = 4, furnitureId = 9 },
            new CameraDataPackage { cameraActType = CameraActType.followCharacter, duration = 3 },
            MoveTo(Vector2.One, 1));
        // The data is taken away after the announcement, so this act is found empty only when it
        // starts. None of the three gets a step, so each must be done at once.
        scenario.acts[2].actData = null;
        for (var i = 0; i < 3; i++)
            scenario.OnNextAct.Invoke(i);

        Assert.Equal([0, 1, 2], _done);
        ExpectError("furniture 9 not found in room 4");
        ExpectError("[DataAgregator][GetBuilding]");
        ExpectError("[DataAgregator][GetCharactersManager]");
        ExpectError("Character None not found");
    }

    /// <summary>
    /// A follow lasts whole seconds, rounded up: 2.5 becomes 3. The case of 61 goes past a minute,
    /// and the limit of 4000 frames, about 66 seconds, leaves room for it.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2.5f, 3)]
    [InlineData(61, 61)]
    public void ACharacterIsFollowedForItsWholeSeconds(float duration, float seconds)
    {
        var oliver = CharacterTemplates.BuildOliver();
        Stage.Add(oliver.Node);
        var follower = new CameraCharacterFollower(oliver, new CameraDataPackage { duration = duration });
        var done = 0;
        follower.StartFollowing(() => done++, Camera.Node);

        var frames = 0;
        while (done == 0 && frames < 4000)
        {
            oliver.Node.Position += new Vector2(0.001f, 0);
            follower.Follow();
            Step();
            frames++;
        }

        Assert.Equal(seconds, frames / 60f, 1);
        // The call of Follow that ends the act no longer moves the camera, which therefore rests
        // one move of 0.001 behind Oliver.
        Assert.Equal(oliver.Node.Position.X - 0.001f, Position.X, 3);
    }

    [Fact]
    public void AFollowWithoutEndIsDoneAtOnceAndGoesOn()
    {
        var oliver = CharacterTemplates.BuildOliver();
        Stage.Add(oliver.Node);
        // No duration is set: the act is done inside StartFollowing so that the story goes on,
        // while FollowsOn tells that the camera is still to be moved.
        var follower = new CameraCharacterFollower(oliver, new CameraDataPackage());
        var done = 0;
        follower.StartFollowing(() => done++, Camera.Node);
        Assert.Equal(1, done);
        Assert.True(follower.FollowsOn);

        oliver.Node.Position = new Vector2(4, 1);
        follower.Follow();
        Assert.Equal(new Vector2(4, 1), Position);
    }

    [Fact]
    public void AFollowEndsWhenItsCharacterLeavesTheHouse()
    {
        var oliver = CharacterTemplates.BuildOliver();
        Stage.Add(oliver.Node);
        var follower = new CameraCharacterFollower(oliver, new CameraDataPackage { duration = 5 });
        var done = 0;
        follower.StartFollowing(() => done++, Camera.Node);
        follower.Follow();
        Assert.Equal(0, done);

        oliver.Node.Destroy();
        // The step lets the removal take effect. Follow is then called twice to show that done is
        // reported once and not again.
        Step();
        follower.Follow();
        follower.Follow();
        Assert.Equal(1, done);
    }

    [Fact]
    public void FreeScenariosLeaveTheCameraToThePlayerAndKeepItsGlide()
    {
        var free = Announce(GameMode.free, new ScenarioAct(ScenarioActor.camera, MoveTo(new Vector2(5, 5), 0)));
        free.OnActDone.Add(_done.Add);
        free.OnNextAct.Invoke(0);
        Step(5);
        Assert.Empty(_done);
        Assert.Equal(Vector2.Zero, Position);

        Drag(new Vector2(640, 360), new Vector2(-150, 0), 5);
        var released = Position.X;
        Announce(GameMode.free);
        Step(5);
        // The glide left by the released drag must go on through the new announcement; a camera
        // stopped by it would stay at the released position.
        Assert.True(Position.X > released + Units(20), $"{Position.X} after {released}");
    }

    [Fact]
    public void TheBlackoutFadesInAndOutInItsDefaultTimes()
    {
        var blackout = Stage.Find<CameraBlackout>()!;
        var scenario = Cutscene(
            new BlackoutDataPackage { obscure = true, timeFadeIn = 0 },
            new BlackoutDataPackage { obscure = true },
            new BlackoutDataPackage { obscure = false, timeFadeOut = 0 });

        scenario.OnNextAct.Invoke(0);
        // A fade time of 0 stands for the default and not for an instant change: fading in is
        // unfinished at 2.9 seconds and done by 3.1, fading out is done within 1.05.
        StepSeconds(2.9f);
        Assert.Empty(_done);
        StepSeconds(0.2f);
        Assert.Equal([0], _done);
        Assert.True(blackout.IsDark);

        // Already dark: nothing to wait for.
        scenario.OnNextAct.Invoke(1);
        Assert.Equal([0, 1], _done);

        scenario.OnNextAct.Invoke(2);
        StepSeconds(1.05f);
        Assert.Equal([0, 1, 2], _done);
        Assert.False(blackout.IsDark);
        // The image is switched off once the screen is clear, so the search has to include
        // inactive nodes to find it.
        Assert.False(blackout.Node.GetInChildren<Platform.UI.Image>(includeInactive: true)!.Node.ActiveInHierarchy);
    }
}
