/*
 * Checks that the clock's arrow makes a quarter turn a second and that hiding it completes the
 * turn under way.
 */
using Zennora.Game.UI.Components;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.UI.Components;

public sealed class ClockAnimComponentTests : GameTest
{
    [Fact]
    public void The_arrow_jumps_clockwise_each_second_and_finishes_its_jump_when_hidden()
    {
        var arrow = new Node("Arrow");
        arrow.KeepAcrossScenes();
        arrow.Add(new ClockAnimComponent(arrow));
        List<float> anglesAtTicks = [];
        Managers.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += () => anglesAtTicks.Add(Turned());
        for (var frame = 0; frame < 400 && anglesAtTicks.Count < 6; frame++)
            Step();
        Assert.Equal([0, 0, 90, 180, 270, 0], anglesAtTicks);

        // The sixth tick read 0 as its jump began; hiding takes the arrow to 90, and two more
        // seconds add nothing.
        arrow.Active = false;
        StepSeconds(2);
        Assert.Equal(90, Turned());

        // Clockwise angles are negative, so the sign is turned before wrapping: -270 reads as 270,
        // -360 as 0.
        float Turned() => Maths.Repeat(MathF.Round(-arrow.LocalAngle), 360);
    }
}
