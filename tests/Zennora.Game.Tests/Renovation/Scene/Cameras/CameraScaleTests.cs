/*
 * Checks how the wheel, a pinch and a double tap change the camera's size, where a smaller size
 * means a closer view. Input is queued first and takes effect on the next `Step`.
 */
namespace Zennora.Game.Tests.Renovation.Scene.Cameras;

public sealed class CameraScaleTests : CameraTest
{
    [Fact]
    public void AWheelNotchStepsTheSizeWithinItsBounds()
    {
        Queue.MoveTo(new Vector2(640, 360));
        Queue.TurnWheel(1);
        Step();
        Assert.Equal(5 - Config.zoomSpeed, Camera.Size, 4);

        // A hundred notches overshoot either bound, so the size must land exactly on it.
        Queue.TurnWheel(-100);
        Step();
        Assert.Equal(Config.maxScale, Camera.Size);
        Queue.TurnWheel(100);
        Step();
        Assert.Equal(Config.minScale, Camera.Size);
    }

    [Fact]
    public void ZoomingInLeansTowardsThePointer()
    {
        Queue.MoveTo(new Vector2(1000, 360));
        for (var i = 0; i < 3; i++)
        {
            // Notches are stepped one by one; with the pointer right of the middle and level with
            // it, only X may shift.
            Queue.TurnWheel(1);
            Step();
        }

        Assert.True(Position.X > 0.1f, $"x {Position.X}");
        Assert.Equal(0, Position.Y, 3);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsIn()
    {
        Queue.MoveTo(new Vector2(600, 360));
        Queue.Press();
        Step();
        Queue.PlaceSecondFinger(new Vector2(700, 360));
        // This frame fixes the starting gap of 100 pixels. Widening it to 160 then takes one whole
        // `zoomSpeed` off the size.
        Step();
        Queue.PlaceSecondFinger(new Vector2(760, 360));
        Step();
        Assert.Equal(5 - 60 * Config.zoomSpeed / 60, Camera.Size, 3);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(15, false)]
    public void TwoQuickTapsZoomToTheStandardSize(int framesApart, bool zooms)
    {
        Queue.MoveTo(new Vector2(640, 360));
        Queue.Press();
        Queue.Release();
        // Taps 9 frames apart count as a pair, 15 apart do not.
        Step(framesApart);
        Queue.Press();
        Queue.Release();
        Step(60);
        Assert.Equal(zooms ? Config.centerScale : 5, Camera.Size, 3);
    }
}
