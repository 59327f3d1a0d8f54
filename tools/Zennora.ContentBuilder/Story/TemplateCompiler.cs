/*
 * Compiles the free templates of one character in one room. Compile reads the header, then walks
 * the lines: an unindented line starts a template through Start, which also enters its number in
 * the room's list, and indented lines add packs, groups, acts and orders to the template above.
 * Finish checks each template once its last line is read, and fills in an order if none was given.
 * Acts are parsed by StoryActs, and the texts they bring gather in a StoryScript that is returned
 * with the templates.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.ContentBuilder.Story;

/// <summary>A compiled template and where it goes among the resources.</summary>
public sealed record CompiledTemplate(string Path, ScenarioTemplate Template);

/// <summary>
/// Turns a script of free templates, "room R NAME" and the templates below it, into the character's list of the room and its
/// template files. Only characters and their bubbles act in free scenarios: anything else is refused.
/// </summary>
public static class TemplateCompiler
{
    /// <summary>
    /// The actors that a free scenario may use; an act of any other is refused in Compile.
    /// </summary>
    private static readonly ScenarioActor[] Free = [ScenarioActor.character, ScenarioActor.tooltip];

    public static (ScenarioTemplatesList List, List<CompiledTemplate> Templates, StoryScript Texts) Compile(SourceFile file)
    {
        var lines = file.Lines.ToList();
        var header = new StoryWords(lines.FirstOrDefault() ?? throw file.Error(1, "Expected 'room R NAME'."), lines[0].Text);
        if (!header.Take("room"))
            throw lines[0].Error("A file of free templates starts with 'room R NAME'.");
        var room = header.Number("the room", 1);
        var character = header.Name<CharacterId>("a character");
        header.End();

        // The script has day 0 and no title because it serves only to collect the texts.
        var (list, templates, texts) = (new ScenarioTemplatesList(), new List<CompiledTemplate>(), new StoryScript(0, ""));
        ScenarioTemplate? template = null;
        SourceLine? start = null;
        StoryActs? acts = null;
        StoryScenario? group = null;
        foreach (var line in lines.Skip(1))
        {
            var words = new StoryWords(line, line.Text);
            if (!char.IsWhiteSpace(line.Text[0]))
            {
                // The next template's first line is the sign that the previous one is complete.
                // For the first template there is nothing to finish, and Finish returns at once.
                Finish(template, start);
                (template, var path) = Start(words, room, character, list);
                start = line;
                // The path is the template's identity. FurniturePath is given neither the state
                // nor whether the template is idle, so "furniture 5 crashed 1" and "furniture 5
                // renovated 1" clash and need different numbers.
                if (templates.Exists(known => known.Path == path))
                    throw line.Error("This template is already in the file.");
                templates.Add(new CompiledTemplate(path, template));
                (acts, group) = (null, null);
                continue;
            }

            if (template == null)
                throw line.Error("Start a template first, such as 'idle 1'.");
            if (words.Take("pack"))
            {
                words.End();
                // Clearing the group makes an act directly below "pack" an error, where it would
                // otherwise land in the last group of the pack before.
                template.actGroupsPack.Add(new ActGroupsPack());
                (acts, group) = (null, null);
            }
            else if (words.Take("group"))
            {
                words.End();
                var pack = template.actGroupsPack.LastOrDefault() ?? throw line.Error("A group belongs to a 'pack'.");
                // A scenario that is never built: StoryActs puts its parsed acts here, and the
                // loop copies them into the template.
                group = new StoryScenario(template.id, GameMode.free, null, line);
                var prefix = $"Tmpl:{room}_{character}_{template.furnitureId}_{template.id}_{pack.actGroups.Count}";
                acts = new StoryActs(texts, group, n => ($"{prefix}_{n}", LocalesCategory.Templates));
                pack.actGroups.Add(new TemplateActsGroup());
            }
            else if (words.Take("order"))
            {
                template.buildingOrder.Add(Order(words, template));
            }
            else
            {
                if (acts == null || group == null)
                    throw line.Error("An act belongs to a 'group' of a 'pack'.");
                acts.Add(line);
                // Relies on Add having appended the act of this line, which makes it the last one.
                // It is checked only after parsing, because the actor is not known before.
                var (act, _) = group.Acts[^1];
                if (!Free.Contains(act.actor))
                    throw line.Error("In a free scenario only characters and their bubbles act.");
                template.actGroupsPack[^1].actGroups[^1].group.Add(act);
            }
        }

        // No further template follows to close the last one, so it is finished here.
        Finish(template, start);
        return (list, templates, texts);
    }

    /// <summary>
    /// Reads the line that opens a template, enters its number in the matching list and returns the
    /// template with its path. Furniture id -1 marks a template that belongs to no piece.
    /// </summary>
    private static (ScenarioTemplate, string) Start(StoryWords words, int room, CharacterId character, ScenarioTemplatesList list)
    {
        if (words.Take("character"))
        {
            if (character != CharacterId.Oliver)
                throw words.Line.Error("The templates for a tapped character are all kept with Oliver's.");
            var tapped = words.Name<CharacterId>("the tapped character");
            var id = Id(words);
            // The list and the path go by the tapped character, but the template itself keeps the
            // header's character, Oliver.
            AddTo(list.inputCharacterTemplates, tapped).templateIds.Add(id);
            return (new ScenarioTemplate(room, -1, id, character), RuntimeTemplatesLoader.CharacterPath(tapped, room, id));
        }

        // "idle" may stand alone, as in "idle 3", or before "furniture", so it is taken first and
        // judged once the next word is known.
        var idle = words.Take("idle");
        if (!words.Take("furniture"))
        {
            if (!idle)
                throw words.Line.Error("Expected 'idle N', '[idle] furniture P crashed|renovated N' or 'character NAME N'.");
            var id = Id(words);
            list.idleTemplateIds.Add(id);
            return (new ScenarioTemplate(room, -1, id, character), RuntimeTemplatesLoader.IdlePath(character, room, id));
        }

        var piece = words.Number("the piece", 1);
        // True for "crashed", false for "renovated", and an error for anything else.
        var crashed = words.Take("crashed") || (words.Take("renovated") ? false : throw words.Line.Error("Expected 'crashed' or 'renovated'."));
        var number = Id(words);
        var entry = AddTo(idle ? list.idleFurnitureTemplates : list.inputFurnitureTemplates, piece);
        (crashed ? entry.crashedTemplateIds : entry.renovatedTemplateIds).Add(number);
        return (new ScenarioTemplate(room, piece, number, character), RuntimeTemplatesLoader.FurniturePath(character, room, piece, number));
    }

    /// <summary>
    /// The number is the last word of each opening line, so the check for surplus words is made
    /// here for all forms.
    /// </summary>
    private static int Id(StoryWords words)
    {
        var id = words.Number("the template's number", 0);
        words.End();
        return id;
    }

    /// <summary>
    /// Finds the piece's entry or appends a new one, so that all templates of a piece share one
    /// entry.
    /// </summary>
    private static FurnitureTemplatesList AddTo(List<FurnitureTemplatesList> lists, int piece)
    {
        if (lists.Find(list => list.furnitureId == piece) is not { } found)
            lists.Add(found = new FurnitureTemplatesList { furnitureId = piece });
        return found;
    }

    private static CharacterTemplatesList AddTo(List<CharacterTemplatesList> lists, CharacterId tapped)
    {
        if (lists.Find(list => list.characterId == tapped) is not { } found)
            lists.Add(found = new CharacterTemplatesList { characterId = tapped });
        return found;
    }

    /// <summary>
    /// Reads "order P [fixed G] [remove] [optional]", with the options in that order: "order 0
    /// fixed 1 remove" names group 1 of pack 0, to be removed on use.
    /// </summary>
    private static TemplateOrderItem Order(StoryWords words, ScenarioTemplate template)
    {
        var item = new TemplateOrderItem(words.Number("the pack", 0));
        // Only packs above this line are counted, so an order must follow the pack and any fixed
        // group it names.
        if (item.packIndex >= template.actGroupsPack.Count)
            throw words.Line.Error($"There is no pack {item.packIndex}: packs are counted from 0 above this line.");
        if (words.Take("fixed"))
        {
            (item.randomGroup, item.concreteGroupIndex) = (false, words.Number("the group", 0));
            if (item.concreteGroupIndex >= template.actGroupsPack[item.packIndex].actGroups.Count)
                throw words.Line.Error($"Pack {item.packIndex} has no group {item.concreteGroupIndex}.");
        }

        item.removeOnUse = words.Take("remove");
        // Validation is mandatory unless the line says "optional".
        item.validationMandatory = !words.Take("optional");
        words.End();
        return item;
    }

    /// <summary>
    /// Errors point to the line that opened the template, since something missing has no line of
    /// its own.
    /// </summary>
    private static void Finish(ScenarioTemplate? template, SourceLine? start)
    {
        if (template == null || start == null)
            return;
        if (template.actGroupsPack.Count == 0 || template.actGroupsPack.Exists(pack => pack.actGroups.Count == 0
            || pack.actGroups.Exists(group => group.group.Count == 0)))
            throw start.Error("Every template needs a pack, every pack a group, and every group an act.");
        // Without an order each pack gets one item, in the order written: three packs give items
        // for packs 0, 1 and 2.
        if (template.buildingOrder.Count == 0)
            template.buildingOrder.AddRange(template.actGroupsPack.Select((_, index) => new TemplateOrderItem(index)));
    }
}
