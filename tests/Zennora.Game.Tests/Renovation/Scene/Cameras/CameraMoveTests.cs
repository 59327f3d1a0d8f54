/*
 * Drives the camera rig with queued pointer input, one frame at a time, and checks where the
 * camera ends up. The tests start from the base class's camera of size 5 at the origin and read
 * `Position` back after stepping. `Drag` lifts the finger unless told otherwise, and the lift is
 * what can start a glide, so tests of the pan alone pass `lift: false`. Border and zone distances
 * come from `Config`, so they follow the loaded camera settings.
 */
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Tests.Renovation.Scene.Cameras;

public sealed class CameraMoveTests : CameraTest
{
    [Fact]
    public void ADragKeepsTheGroundUnderTheFinger()
    {
        var start = Position;
        // The camera goes against the finger: 120 pixels to the right take it left by
        // `Units(120)`, and 60 down take it up.
        Drag(new Vector2(640, 360), new Vector2(120, -60), 6, lift: false);
        Assert.Equal(start.X - Units(120), Position.X, 3);
        Assert.Equal(start.Y + Units(60), Position.Y, 3);
    }

    [Fact]
    public void AFlingGlidesOnSlowerAndSlowerAndStops()
    {
        // 150 pixels in 5 frames is 30 a frame, so the first glide step must still exceed 20.
        // `Drag` has already stepped the frame of the lift.
        Drag(new Vector2(640, 360), new Vector2(-150, 0), 5);
        var glide = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            var before = Position.X;
            Step();
            glide.Add(Position.X - before);
        }

        Assert.True(glide[0] > Units(20), $"first step {glide[0]}");
        Assert.True(glide[10] < glide[0] && glide[10] > 0);
        Assert.All(glide.Skip(90), step => Assert.Equal(0, step));
    }

    [Fact]
    public void ASlowLiftOrAStopBeforeItDoesNotGlideAndAPressStopsAGlide()
    {
        // Half a pixel a frame is too slow to leave any glide.
        Drag(new Vector2(640, 360), new Vector2(-4, 0), 8);
        var rest = Position;
        Step(10);
        Assert.Equal(rest, Position);

        // Fast enough to glide, but three still frames before the release use up that speed.
        Drag(new Vector2(640, 360), new Vector2(-150, 0), 5, lift: false);
        Step(3);
        Queue.Release();
        Step();
        rest = Position;
        Step(10);
        Assert.Equal(rest, Position);

        Drag(new Vector2(640, 360), new Vector2(-300, 0), 5);
        Step(3);
        // The press needs one frame to take hold; only then is the resting place read.
        Queue.Press();
        Step();
        var held = Position;
        Step(10);
        Assert.Equal(held, Position);
    }

    [Fact]
    public void TheViewNeverShowsWhatLiesBeyondTheBorders()
    {
        // Eight pulls of 1100 pixels push the camera left far past the border, and the 120 frames
        // after them let it settle.
        for (var i = 0; i < 8; i++)
            Drag(new Vector2(100, 360), new Vector2(1100, 0), 4);
        Step(120);

        // `Size` is half the view's height, so this is half its width: 5 × 1280 / 720, about 8.89
        // units.
        var halfWidth = Camera.Size * Platform.Drawing.Screen.Aspect;
        Assert.True(Position.X - halfWidth >= Config.leftBorder - 1e-4f);

        // It comes to rest a fifth of the zone's width beyond the zone.
        Assert.Equal(Config.leftBorder + halfWidth + 1.2f * Config.borderCriticalOffset, Position.X, 3);
    }

    [Fact]
    public void InTheEdgeZoneADragTowardsTheBorderMeetsResistance()
    {
        var halfWidth = Camera.Size * Platform.Drawing.Screen.Aspect;
        Camera.Node.Position = new Vector2(Config.leftBorder + halfWidth + 1.5f, 0);
        Step();

        // Towards the border: the view's edge, 1.5 units from it, moves at a third of the finger's speed.
        var before = Position.X;
        Drag(new Vector2(640, 360), new Vector2(2, 0), 1, lift: false);
        Assert.Equal(before - Units(2) / 3, Position.X, 3);

        // Away from it, fully.
        before = Position.X;
        // The finger is still down at 642, so going back to 640 pulls the camera right.
        Queue.MoveTo(new Vector2(640, 360));
        Step();
        Assert.Equal(before + Units(2), Position.X, 3);
    }

    [Fact]
    public void TheGateAndTheLockKeepTheCameraStill()
    {
        var start = Position;
        RaycastThrow.inputChecker!.SetInputMode(InputMode.disabled);
        Drag(new Vector2(640, 360), new Vector2(200, 0), 4);
        Assert.Equal(start, Position);

        // The gate is opened again so that the lock alone has to stop the drag and the wheel.
        RaycastThrow.inputChecker.SetInputMode(InputMode.normal);
        Manager.IsLocked = true;
        Drag(new Vector2(640, 360), new Vector2(200, 0), 4);
        Queue.TurnWheel(2);
        Step();
        Assert.Equal(start, Position);
        Assert.Equal(5, Camera.Size);
    }

    [Fact]
    public void ASecondFingerReanchorsAndLiftingOneEndsThePanForThatFrame()
    {
        Drag(new Vector2(640, 360), new Vector2(50, 0), 2, lift: false);
        // The pinch's zoom may lean the camera a little, but the pan does not jump by the finger's way.
        var before = Position;
        Queue.PlaceSecondFinger(new Vector2(900, 400));
        // The held finger jumps from 690 to 800 in the frame the second one lands. An unanchored
        // pan would move 110 pixels, well outside the 20 allowed.
        Queue.MoveTo(new Vector2(800, 360));
        Step();
        Assert.InRange(Position.X - before.X, -Units(20), Units(20));

        before = Position;
        Queue.LiftSecondFinger();
        // Here the jump is 200 pixels, with 30 allowed.
        Queue.MoveTo(new Vector2(600, 360));
        Step();
        Assert.InRange(Position.X - before.X, -Units(30), Units(30));
    }
}
