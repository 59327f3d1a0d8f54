using Zennora.Game.Tutorial.Board;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialPollTests : GameTest
{
    public TutorialPollTests() : base(boot: false) => Harness.BootToEmptyStage();

    [Fact]
    public void ItTriesAgainEveryTenthOfASecondOfGameTimeOnly()
    {
        var (ready, tries, done) = (false, 0, 0);
        var poll = new TutorialPoll(() => { tries++; return ready; }, () => done++);
        Assert.False(poll.Start());

        StepSeconds(0.55f);
        Assert.InRange(tries, 5, 7);

        var timer = Managers.GlobalTimersManagers.TimerManager;
        timer.TimeScale = 0;
        ready = true;
        StepSeconds(0.5f);
        Assert.Equal(0, done);

        timer.TimeScale = 1;
        StepSeconds(0.15f);
        var triesWhenDone = tries;
        StepSeconds(0.5f);
        Assert.Equal((1, triesWhenDone), (done, tries));
    }
}
