using System.IO;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Kills;
using Zennora.Playtest.Monkey;

namespace Zennora.Desktop.Tests.Hosting;

/// <summary>The real program, killed at random moments while it is played; each next start must show what was saved.</summary>
public sealed class KillTests
{
    [Theory]
    [InlineData(MonkeyStage.Empty)]
    [InlineData(MonkeyStage.FirstHour)]
    public void AFewKillsAtRandomMomentsLoseNothingThatWasSaved(MonkeyStage stage)
    {
        var run = new KillRun(Seed: 1, Kills: 3, stage, MostActions: 60);
        var result = run.Play();

        Assert.True(result.Faults.Count == 0, $"{run.Repeat}\n{string.Join('\n', result.Faults)}");
        Assert.Equal(3, result.Starts);
    }

    [Fact]
    public void TheSavesAreReadFromTheFilesAsTheGameLoadsThem()
    {
        var folder = Directory.CreateTempSubdirectory("zennora-").FullName;
        try
        {
            using (var game = new GameHarness(1, folder))
            {
                game.Install();
                game.Stand(MonkeyStage.FirstHour);
                game.Quit();
            }

            var saved = SavedProgress.Read(folder, 1, out var why);
            Assert.True(saved != null, why);
            Assert.Equal((12, 1500, 2, 1), (saved.Level, saved.Coins, saved.Keys, saved.Day));
            Assert.Empty(saved.LossesSince(saved));

            // The progress file itself, read beside a running program, holds what the game loaded from it.
            var held = new SavedFiles(folder).Values();
            Assert.Equal((12, 1500, 2), (held?.Level, held?.Coins, held?.Keys));
            Assert.Empty(held!.Doubled(saved));
            Assert.NotEmpty(held.Doubled(saved with { Stars = saved.Stars + 3 }));

            // A save that a kill has cut short is not passed over in silence.
            File.WriteAllText(Path.Combine(folder, "Profile", "Progress.json"), "");
            Assert.Null(SavedProgress.Read(folder, 1, out why));
            Assert.Contains("Progress.json.damaged", why);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
