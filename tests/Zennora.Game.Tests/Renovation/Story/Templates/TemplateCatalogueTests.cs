/*
 * Checks how free-play templates are found, loaded and shared. A test registers lists as JSON and
 * templates in the binary format with Resources; CharactersTemplatesHandler then reads a list for
 * each character and room and loads the templates it names. Instances are cached and shared
 * between lists, which _reads makes visible by counting template loads. The remaining tests cover
 * a broken list, template equality and cloning, and the templates shipped with the game.
 */
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Game.UI.StoryActs;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Renovation.Story.Templates;

public sealed class TemplateCatalogueTests : GameTest
{
    private readonly CharactersTemplatesHandler _handler = new();
    /// <summary>
    /// Raised by the factories that Template registers, so list reads aren't counted.
    /// </summary>
    private int _reads;

    [Fact]
    public void AListsTemplatesAreLoadedOnceAndAMissingOneIsSkipped()
    {
        // Template 2 is listed but never registered below, and template 4 is named by both the
        // idle and the input list for piece 9.
        List(CharacterId.Oliver, 2, new ScenarioTemplatesList
        {
            idleTemplateIds = [1, 2, 3],
            idleFurnitureTemplates = [new() { furnitureId = 9, crashedTemplateIds = [4], renovatedTemplateIds = [5] }],
            inputFurnitureTemplates = [new() { furnitureId = 9, crashedTemplateIds = [4] }],
        });
        foreach (var id in new[] { 1, 3 })
            Template(RuntimeTemplatesLoader.IdlePath(CharacterId.Oliver, 2, id), id);
        foreach (var id in new[] { 4, 5 })
            Template(RuntimeTemplatesLoader.FurniturePath(CharacterId.Oliver, 2, 9, id), id);

        _handler.LoadScenarioTemplates([2, 3], [CharacterId.Oliver]);
        // The second call must add neither reads nor duplicates.
        _handler.LoadScenarioTemplates([2, 3], [CharacterId.Oliver]);

        // Room 3 has no list: asked for again, it is an empty one, which gives the room nothing.
        var rooms = _handler.GetTemplates(CharacterId.Oliver).roomTemplates;
        var room = rooms[2];
        Assert.All(rooms.Values.Where(other => other != room), other => Assert.Empty(other.idleTemplates));
        Assert.Equal([1, 3], room.idleTemplates.Select(template => template.id));
        // Both lists name template 4 at the same path, so they hold one instance, and a change
        // made through one would show in the other.
        Assert.Same(room.idleFurnitureTemplates[9].crashedTemplates[0], room.inputFurnitureTemplates[9].crashedTemplates[0]);
        Assert.Equal(5, room.idleFurnitureTemplates[9].renovatedTemplates[0].id);
        // Templates 1, 3, 4 and 5, once each, despite two loads and two mentions of 4.
        Assert.Equal(4, _reads);
        // The missing template is reported twice: by the loader with its room and character, and
        // by the file system with its path.
        ExpectError("Can not load template 2 in room 2 for Oliver");
        ExpectError("[FileSystem] Can not convert Scenarios/Free/Room_2/Oliver/Idle/ScenarioTemplate_0002 to T.");
        Assert.Empty(_handler.GetTemplates(CharacterId.Kate).roomTemplates);
    }

    [Fact]
    public void AListThatCannotBeReadIsAnEmptyListTheNextTimeWithoutASecondError()
    {
        // The JSON breaks off, so the first load logs an error and returns null. The failure is
        // remembered as an empty list, so callers must handle null the first time only.
        Resources.Register(RuntimeTemplatesLoader.ListPath(CharacterId.Oliver, 2), () => new TextAsset("TemplatesList", "[1, 2"));
        var loader = new RuntimeTemplatesLoader();

        Assert.Null(loader.LoadTemplatesList(CharacterId.Oliver, 2));
        var again = loader.LoadTemplatesList(CharacterId.Oliver, 2);
        Assert.NotNull(again);
        Assert.Empty(again.idleTemplateIds);
        ExpectError("'TemplatesList' is not a ScenarioTemplatesList");
    }

    [Fact]
    public void TemplatesForATappedCharacterAreAllKeptWithOliversAndShared()
    {
        // Both characters' lists name template 5 for Kate, but it is registered under Oliver's
        // folder alone. Emily's pack must therefore resolve to the same path and the same
        // instance.
        foreach (var character in new[] { CharacterId.Oliver, CharacterId.Emily })
            List(character, 2, new ScenarioTemplatesList { inputCharacterTemplates = [new() { characterId = CharacterId.Kate, templateIds = [5] }] });
        Template("Scenarios/Free/Room_2/Oliver/Character/Kate/ScenarioTemplate_0005", 5);

        _handler.LoadScenarioTemplates([2], [CharacterId.Oliver, CharacterId.Emily]);

        var forKate = _handler.GetTemplates().Values.Select(pack => pack.roomTemplates[2].inputCharacterTempaltes[CharacterId.Kate].templates.Single());
        Assert.Single(forKate.Distinct());
        Assert.Equal(1, _reads);
    }

    [Fact]
    public void TemplatesAreTheSameFileOnlyWithANumberAndABuildWorksOnACopy()
    {
        // Equality looks at the room as well as the number: rooms 3 and 4 differ though both have
        // number 12. The character is left out, so Oliver's and Kate's match.
        Assert.False(new ScenarioTemplate(3, -1, 12, CharacterId.Oliver).Equals(new ScenarioTemplate(4, -1, 12, CharacterId.Oliver)));
        Assert.True(new ScenarioTemplate(3, -1, 12, CharacterId.Oliver).Equals(new ScenarioTemplate(3, -1, 12, CharacterId.Kate)));
        // With number -1 a template is unequal even to itself, so a search by Equals can't find
        // it.
        var unnumbered = new ScenarioTemplate(3, -1, -1, CharacterId.Oliver);
        Assert.False(unnumbered.Equals(unnumbered));
        Assert.Equal("ScenarioTemplate_0007", new ScenarioTemplate(1, -1, 7, CharacterId.Oliver).FileName);

        var loaded = Sample(1);
        var copy = loaded.Clone();
        // Clone copies the lists but not the groups in them. Removing a group leaves the loaded
        // template at two, while editing a group's contents would change both.
        copy.actGroupsPack[0].actGroups.RemoveAt(0);
        Assert.Equal(2, loaded.actGroupsPack[0].actGroups.Count);
        Assert.Same(loaded.actGroupsPack[0].actGroups[1], copy.actGroupsPack[0].actGroups[0]);
    }

    [Fact]
    public void OliversShippedTemplatesLoad()
    {
        // Nothing is registered here, so this reads the real assets and breaks if room 1's list
        // changes.
        _handler.LoadScenarioTemplates([1], [CharacterId.Oliver]);

        var room = _handler.GetTemplates(CharacterId.Oliver).roomTemplates[1];
        Assert.Equal([1, 2], room.idleTemplates.Select(template => template.id));
        Assert.Equal(3, room.inputFurnitureTemplates[9].crashedTemplates.Single().id);
        Assert.All(room.idleTemplates, template => Assert.NotEmpty(template.buildingOrder));
    }

    /// <summary>
    /// The two groups differ in delay, 1 and 2, and two are needed so that one can be removed from
    /// a clone while another remains.
    /// </summary>
    private static ScenarioTemplate Sample(int id) => new(2, -1, id, CharacterId.Oliver)
    {
        actGroupsPack =
        [
            new ActGroupsPack
            {
                actGroups =
                [
                    new TemplateActsGroup { group = [new ScenarioAct(ScenarioActor.timer, new TimerActPackage { delayTime = 1 })] },
                    new TemplateActsGroup { group = [new ScenarioAct(ScenarioActor.timer, new TimerActPackage { delayTime = 2 })] },
                ],
            },
        ],
        buildingOrder = [new TemplateOrderItem(0)],
    };

    private static void List(CharacterId character, int room, ScenarioTemplatesList list) =>
        Resources.Register(RuntimeTemplatesLoader.ListPath(character, room), () => new TextAsset("TemplatesList", Json.Write(list)));

    /// <summary>
    /// The factory runs when the resource is loaded, not when it is registered, so the count
    /// reflects real loads.
    /// </summary>
    private void Template(string path, int id) => Resources.Register(path, () =>
    {
        _reads++;
        return new TextAsset(path, FileSystem<ScenarioTemplate>.BinaryFormat.Write(Sample(id)));
    });
}
