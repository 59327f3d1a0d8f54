/*
 * Checks the street car's loop of waiting, arriving, parking and driving off, and how stories
 * interrupt it. Open sets the device memory and the game mode, then puts a CarAppearance on the
 * stage, which makes a car if memory allows. The car then runs on stepped time, and the tests
 * compare its behaviour with the state its animator plays. Story announces a cutscene through
 * GameModeHelper, and its acts are started by index through OnNextAct.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tests.UI;
using Zennora.Platform.Animation;
using Zennora.Platform.Device;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Outdoor;

public sealed class CarTests : OnStageTest
{
    /// <summary>
    /// Memory and game mode are global settings and must be set before the appearance is added,
    /// since it decides then whether to make a car.
    /// </summary>
    private CarAppearance Open(int memory = 4096)
    {
        DeviceInfo.MemoryMB = memory;
        GameModeHelper.GameMode = GameMode.tutorial;
        var appearance = Stage.Add(new Node("Street")).Add(new CarAppearance());
        Step(2);
        return appearance;
    }

    [Fact]
    public void WithoutAWaitSetTheCarWaitsTenSecondsThenArrivesAndParks()
    {
        var car = Open().CurrentCar!;
        var animator = car.Node.Get<Animator>()!;
        // On the first wait the animator is in BeforeArrival although the behaviour is
        // WaitForArrival. After a full round, at the end of this test, the same behaviour plays
        // the WaitForArrival state.
        Assert.Equal((CarBehaviour.WaitForArrival, "BeforeArrival"), (car.CurrentBehaviour, animator.Current!.Name));

        // Steps of 9.8 and 0.4 seconds bracket the ten-second wait: still waiting at 9.8, arriving
        // by 10.2.
        StepSeconds(9.8f);
        Assert.Equal(CarBehaviour.WaitForArrival, car.CurrentBehaviour);
        StepSeconds(0.4f);
        Assert.Equal((CarBehaviour.Arrival, "Arrival"), (car.CurrentBehaviour, animator.Current!.Name));

        StepSeconds(3.7f);
        Assert.Equal((CarBehaviour.WaitForMoveAway, "WaitForMoveAway"), (car.CurrentBehaviour, animator.Current!.Name));
        StepSeconds(10.2f);
        Assert.Equal((CarBehaviour.MoveAway, "MoveAway"), (car.CurrentBehaviour, animator.Current!.Name));
        StepSeconds(3.7f);
        Assert.Equal((CarBehaviour.WaitForArrival, "WaitForArrival"), (car.CurrentBehaviour, animator.Current!.Name));
    }

    [Fact]
    public void ArrivingWhileStoppedWaitsForNothingAndStartingDrivesAwayAtOnce()
    {
        var car = Open().CurrentCar!;
        StepSeconds(10.2f);
        // The car is arriving when it is stopped. The arrival runs out during the next 4 seconds,
        // but the state it leads to is kept in PreviousState while the behaviour stays Stop.
        car.StopMoving();
        StepSeconds(4);
        Assert.Equal((CarBehaviour.Stop, CarBehaviour.WaitForMoveAway), (car.CurrentBehaviour, car.PreviousState));

        // Twice the parking time passes without a departure. Starting then resumes from
        // WaitForMoveAway and drives off within one frame instead of waiting ten seconds again.
        StepSeconds(20);
        Assert.Equal(CarBehaviour.Stop, car.CurrentBehaviour);
        car.StartMoving();
        Step();
        Assert.Equal("MoveAway", car.Node.Get<Animator>()!.Current!.Name);
    }

    [Fact]
    public void ACarActPlaysItsStateAtOnceAndLeavesTheCarsOwnStateAlone()
    {
        var appearance = Open();
        var car = appearance.CurrentCar!;
        // The second act has no data. It must still be reported done, or a story would hang on it.
        var scenario = Story(new ScenarioAct(ScenarioActor.car, new CarDataPackage { behaviour = CarBehaviour.MoveAway }),
            new ScenarioAct(ScenarioActor.car, null));
        var done = new List<int>();
        scenario.OnActDone.Add(done.Add);
        scenario.OnNextAct.Invoke(0);
        scenario.OnNextAct.Invoke(1);
        Step();

        Assert.Equal([0, 1], done);
        Assert.Equal("MoveAway", car.Node.Get<Animator>()!.Current!.Name);
        // The animator shows the act's MoveAway, while the behaviour remains the BeforeArrival
        // that the start of the story set, with automatic moving off.
        Assert.Equal((CarBehaviour.BeforeArrival, false), (car.CurrentBehaviour, car.AutoMoveEnabled));
    }

    [Fact]
    public void AStoryHoldsTheCarAwayAndItsEndStartsTheLoopAgain()
    {
        var car = Open().CurrentCar!;
        var scenario = Story();
        // Three times the usual wait passes, so a loop still running would have brought the car
        // in.
        StepSeconds(30);
        Assert.Equal(CarBehaviour.BeforeArrival, car.CurrentBehaviour);

        scenario.OnScenarioDone.Invoke();
        // The change comes within the call that ends the story, without a step; the full
        // ten-second wait then begins again.
        Assert.Equal(CarBehaviour.WaitForArrival, car.CurrentBehaviour);
        StepSeconds(10.2f);
        Assert.Equal(CarBehaviour.Arrival, car.CurrentBehaviour);
    }

    [Fact]
    public void APhoneShortOfMemoryMakesTheCarOnlyForAnAct()
    {
        var appearance = Open(memory: 1500);
        Assert.Null(appearance.CurrentCar);
        Assert.Null(Stage.Find<Car>());

        var scenario = Story(new ScenarioAct(ScenarioActor.car, new CarDataPackage { behaviour = CarBehaviour.Arrival }));
        // The act is what brings the car into being here, and it is held by the handler, not by
        // CurrentCar.
        scenario.OnNextAct.Invoke(0);
        Step();
        var car = Stage.Find<Car>()!;
        Assert.Same(car, appearance.Handler!.Car);

        // No car is kept by the appearance, so the next story leaves it as it is.
        Story();
        Assert.NotEqual(CarBehaviour.BeforeArrival, car.CurrentBehaviour);
    }

    /// <summary>
    /// The appearance hears of the story through OnNewScenario, so call this after Open.
    /// </summary>
    private static Scenario Story(params ScenarioAct[] acts)
    {
        var scenario = new Scenario([.. acts]) { gameMode = GameMode.cutscene, scenarioId = 99 };
        GameModeHelper.OnNewScenario.Invoke(scenario);
        return scenario;
    }
}
