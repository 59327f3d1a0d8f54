/*
 * Checks that story acts and their data packages survive being written, cloned and filled from one
 * another. StorySamples supplies the samples, and Bytes turns a value into its binary form, so
 * that two objects can be compared by all they would store without an equality of their own.
 * Reference checks go with it to tell a true copy from a shared one.
 */
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class ActDataTests
{
    private static byte[] Bytes(object value) => FileSystem<object>.BinaryFormat.Write(value);

    [Fact]
    public void EveryActComesBackFromAFileWithAllItsValues()
    {
        var scenario = StorySamples.EveryAct();
        var bytes = Bytes(scenario);

        var read = FileSystem<Scenario>.BinaryFormat.Read<Scenario>(bytes)!;

        // Writing the read scenario again must give the same bytes; the concrete types and a few
        // fields are then checked on the object itself.
        Assert.Equal(bytes, Bytes(read));
        Assert.Equal([.. scenario.acts.Select(act => act.actData!.GetType())], read.acts.Select(act => act.actData!.GetType()));
        Assert.Equal((GameMode.tutorial, 12, 2), (read.gameMode, read.scenarioId, read.dayId));
        // Listeners belong to a running scenario, so one fresh from a file has none.
        Assert.Equal(0, read.OnNextAct.Count);
    }

    [Fact]
    public void APackageClonesToAnEqualSeparateOneAndIgnoresTheDataOfOthers()
    {
        foreach (var (_, data) in StorySamples.Packages())
        {
            var clone = data.Clone();
            Assert.NotSame(data, clone);
            Assert.Equal(Bytes(data), Bytes(clone));

            // SetData is tried on a new instance of the same type, whose bytes are taken first as
            // the measure of being unchanged.
            var fresh = (IActData)Activator.CreateInstance(data.GetType())!;
            var before = Bytes(fresh);
            // The data must be of another type than the package under test. The timer package
            // serves for all but itself, and the 9 in it would show in the bytes if it were taken
            // over.
            fresh.SetData(data is TimerActPackage ? new StarsLossDataPackage { starsCount = 9 } : new TimerActPackage { delayTime = 9 });
            fresh.SetData(null);
            Assert.Equal(before, Bytes(fresh));
        }
    }

    [Fact]
    public void ACopiedActIsStillToDoAndOwnsItsData()
    {
        var act = StorySamples.EveryAct().acts[1];
        act.state = ScenarioActState.done;

        foreach (var copy in new[] { act.Clone(), act.CloneForEditor() })
        {
            Assert.Equal((ScenarioActState.toDo, act.actor, act.waitForPrevious, act.waitForCompletion),
                (copy.state, copy.actor, copy.waitForPrevious, copy.waitForCompletion));
            var actions = ((CharacterActionsPackage)copy.actData!).actions;
            // The single action inside is compared too, as a new list holding the same actions
            // would still tie the copy to its source.
            Assert.NotSame(((CharacterActionsPackage)act.actData!).actions[0], actions[0]);
            Assert.Equal(Bytes(act.actData), Bytes(copy.actData!));
        }
    }

    [Fact]
    public void SomePackagesTakeOverTheListsOfAnother()
    {
        var source = (DialogueDataPackage)StorySamples.Packages().First(package => package.Data is DialogueDataPackage).Data;
        var target = new DialogueDataPackage { closeDialogue = true };

        target.SetData(source);

        // SetData shares the source's list, so a later change to its actors shows in both
        // packages; Clone below makes new actors. The target's own closeDialogue stays set.
        Assert.Same(source.actors, target.actors);
        Assert.True(target.closeDialogue);
        var clone = (DialogueDataPackage)source.Clone();
        Assert.NotSame(source.actors[0], clone.actors[0]);
        Assert.Equal("apron", clone.actors[0].skinName);
    }
}
