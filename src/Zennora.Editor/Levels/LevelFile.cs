/*
 * Converts a level to a JObject and back, and renders that JObject as indented text.
 * LevelData.Data calls Write and Read, and LoaderManager passes the written object to ToText when
 * it saves. Write insists on a board and on a name for each element, while Read tolerates many
 * gaps and takes the board's size from the level's config. Read changes the level step by step, so
 * an exception leaves it partly filled; LoaderManager therefore reads into a new level and makes
 * it current only after success.
 */
using System.Globalization;
using System.IO;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Editor.Config;
using Zennora.Editor.Elements;

namespace Zennora.Editor.Levels;

/// <summary>The editor's level file: a level as a JSON object, that object as indented text, and the way back.</summary>
public static class LevelFile
{
    public const int IndentStep = 5;

    public static JObject Write(LevelData level)
    {
        // SaveLevel builds the text before it touches the disk, so this exception leaves the old
        // file in place.
        var field = level.field ?? throw new InvalidDataException("The level has no board.");
        // JObject keeps insertion order, so the order here is the key order in the file. Goals
        // below 1 are dropped, and a drop-panel slot is stored by its name alone.
        var data = new JObject
        {
            [DataNames.MOVES_COUNT] = level.movesCount,
            [DataNames.DIFFICULTY] = level.difficulty,
            [DataNames.DATE] = level.date,
            [DataNames.VERSION] = level.levelVersion,
            [DataNames.CASCADE] = level.cascade,
            [DataNames.GOALS] = new JArray(level.goalsList.Where(goal => goal.count >= 1).Select(goal =>
                new JObject { [DataNames.ITEM_NAME] = goal.itemName, [DataNames.DATA_COUNT] = goal.count })),
            [DataNames.GROUPS] = new JArray(level.groupsList.Select(group =>
                new JObject { [DataNames.GROUP_NUMBER] = group.number, [DataNames.GROUP_COLORS] = new JArray(group.colors) })),
            [DataNames.STAR_VALUES] = new JArray(level.stars),
            [DataNames.COLOR_VALUES] = new JArray(level.colors),
            [DataNames.LEVEL_ABILITIES] = new JArray(level.levelAbilities),
            [DataNames.DYNAMIC_PANEL] = new JObject(level.dynamicPanelData.Pairs.Select(pair =>
                new JProperty(pair.Key, new JArray(pair.Pair[0], pair.Pair[1])))),
            [DataNames.FIELD_DYNAMIC] = new JArray(level.fieldDynamic.Select(slot =>
                new JObject { [DataNames.ITEM_NAME] = Named(slot) })),
        };

        var rows = new JArray();
        // The board is indexed [x, y], but the file lists rows first: field[2, 3] becomes the
        // third entry of the fourth row. A null cell is written like a fresh CellData, so the
        // cells after it keep their column.
        for (var y = 0; y < field.GetLength(1); y++)
        {
            var row = new JArray();
            for (var x = 0; x < field.GetLength(0); x++)
                row.Add(new JObject { [DataNames.ITMES] = new JArray((field[x, y] ?? new CellData()).itemDataList.Select(ItemObject)) });
            rows.Add(row);
        }

        data[DataNames.FIELD] = rows;
        return data;
    }

    public static void Read(LevelData level, JObject? data)
    {
        if (data == null)
            return;

        // For these four settings an absent or null key keeps the value the level already has.
        level.movesCount = Int(data, DataNames.MOVES_COUNT) ?? level.movesCount;
        level.levelVersion = data[DataNames.VERSION] is { Type: not JTokenType.Null } version ? (string)version! : level.levelVersion;
        level.difficulty = Int(data, DataNames.DIFFICULTY) ?? level.difficulty;
        level.cascade = data[DataNames.CASCADE] is { Type: not JTokenType.Null } cascade ? (bool)cascade : level.cascade;

        // Goals and groups are replaced as a whole, so an absent key empties the list.
        level.goalsList = [.. Entries(data, DataNames.GOALS).Select(goal =>
            new LevelData.GoalData(DataReading.Text(goal, DataNames.ITEM_NAME), DataReading.Int(goal, DataNames.DATA_COUNT)))];
        level.groupsList = [.. Entries(data, DataNames.GROUPS).Select(group =>
            new LevelData.GroupData(DataReading.Int(group, DataNames.GROUP_NUMBER),
                [.. DataReading.Array(group, DataNames.GROUP_COLORS).Select(flag => (bool)flag)]))];

        Fill(level.stars, data[DataNames.STAR_VALUES], DataNames.STAR_VALUES);
        Fill(level.colors, data[DataNames.COLOR_VALUES], DataNames.COLOR_VALUES);
        Fill(level.levelAbilities, data[DataNames.LEVEL_ABILITIES], DataNames.LEVEL_ABILITIES);

        // Starting from a fresh panel turns absent pairs into zeros, whereas the three arrays
        // filled above keep their earlier numbers.
        var panel = new DynamicPanelData();
        var panelData = data[DataNames.DYNAMIC_PANEL] as JObject ?? [];
        // Pairs hands out the panel's own arrays, so Fill writes straight into the panel.
        foreach (var (key, pair) in panel.Pairs)
            Fill(pair, panelData[key], key);
        level.dynamicPanelData = panel;

        // The config decides the size, not the file. With 9 columns, a file row of 7 cells gains
        // two fresh ones, and a row of 11 loses its last two.
        var columns = level.configData.Columns;
        var rows = level.configData.Rows;
        var slots = data[DataNames.FIELD_DYNAMIC] as JArray ?? [];
        // A slot that the file lacks gets an element with an empty name, which Named would refuse
        // on writing.
        level.fieldDynamic = [.. Enumerable.Range(0, columns).Select(c =>
            LevelData.CreateItem(c < slots.Count && slots[c] is JObject slot ? DataReading.Text(slot, DataNames.ITEM_NAME) : null))];

        var field = new CellData[columns, rows];
        var fileRows = data[DataNames.FIELD] as JArray ?? [];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var cell = new CellData();
                // A missing row or cell, or one of another JSON type, is skipped and leaves the
                // cell fresh, so no board position stays null.
                if (r < fileRows.Count && fileRows[r] is JArray row && c < row.Count && row[c] is JObject cellObject)
                    foreach (var item in DataReading.Array(cellObject, DataNames.ITMES).OfType<JObject>())
                        cell.itemDataList.Add(ReadItem(item));
                field[c, r] = cell;
            }

        level.field = field;
    }

    /// <summary>The object as the file holds it: indented by five spaces, " : " between key and value.</summary>
    public static string ToText(JToken token)
    {
        var text = new StringBuilder();
        Append(text, token, 0);
        return text.ToString();
    }

    private static ItemData ReadItem(JObject item)
    {
        // The name comes first because it picks the class that interprets the settings. Without a
        // settings object the element keeps its initial values; AdditionalMoves, for one, stays at
        // 1 move.
        var element = LevelData.CreateItem(DataReading.Text(item, DataNames.ITEM_NAME));
        if (item[DataNames.ITEM_DATA] is JObject data)
            element.Data = data;
        return element;
    }

    private static JObject ItemObject(ItemData item)
    {
        var result = new JObject { [DataNames.ITEM_NAME] = Named(item) };
        // Data is null for a plain element, and the key is then left out instead of being written
        // as null.
        if (item.Data is { } data)
            result[DataNames.ITEM_DATA] = data;
        return result;
    }

    /// <summary>
    /// Refuses a null element as well as an empty name, because the name is what Read needs to
    /// recreate the class.
    /// </summary>
    private static string Named(ItemData? item) =>
        item is { name.Length: > 0 } ? item.name : throw new InvalidDataException("An element has no name.");

    /// <exception cref="InvalidDataException">An entry is not an object.</exception>
    private static IEnumerable<JObject> Entries(JObject data, string key) => DataReading.Array(data, key).Select(entry =>
        entry as JObject ?? throw new InvalidDataException($"\"{key}\" holds an entry that is not an object."));

    /// <summary>
    /// Returns null for an absent key, unlike DataReading.Int with its 0, so that Read can tell
    /// "not given" from a real 0.
    /// </summary>
    private static int? Int(JObject data, string key) => data[key] is { Type: not JTokenType.Null } token ? (int)token : null;

    /// <summary>
    /// Overwrites the leading slots in place. A shorter list leaves the rest alone: [5] read into
    /// 1, 2, 3 gives 5, 2, 3. Anything but an array is ignored, and a list that is too long is
    /// refused before a slot changes.
    /// </summary>
    private static void Fill(int[] slots, JToken? values, string key)
    {
        if (values is not JArray array)
            return;
        if (array.Count > slots.Length)
            throw new InvalidDataException($"\"{key}\" holds {array.Count} numbers, and has room for {slots.Length}.");
        for (var i = 0; i < array.Count; i++)
            slots[i] = (int)array[i];
    }

    /// <summary>
    /// Recurses with AppendMembers, which calls back here one level deeper for each value. Nothing
    /// is written before the token itself, since the caller has already placed the indent and key.
    /// </summary>
    private static void Append(StringBuilder text, JToken token, int depth)
    {
        switch (token)
        {
            case JObject obj:
                AppendMembers(text, '{', '}', depth, obj.Properties().Select(property => ((string?)property.Name, property.Value)));
                break;
            case JArray array:
                AppendMembers(text, '[', ']', depth, array.Select(value => ((string?)null, value)));
                break;
            case JValue { Type: JTokenType.Integer } number:
                text.Append(Convert.ToInt64(number.Value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                break;
            case JValue { Type: JTokenType.Boolean } flag:
                text.Append((bool)flag ? "true" : "false");
                break;
            case JValue { Type: JTokenType.String } value:
                // JsonConvert adds the quotes and escapes, so quotes or line breaks in a name keep
                // the text valid JSON.
                text.Append(JsonConvert.ToString((string?)value));
                break;
            default:
                text.Append(token.ToString(Formatting.None));
                break;
        }
    }

    /// <summary>
    /// Members sit one step deeper than their brackets: at depth 1 they get 10 spaces and the
    /// closing bracket 5. An empty object or array still spans two lines, as the closing bracket
    /// gets its own.
    /// </summary>
    private static void AppendMembers(StringBuilder text, char open, char close, int depth, IEnumerable<(string? Key, JToken Value)> members)
    {
        text.Append(open);
        var first = true;
        foreach (var (key, value) in members)
        {
            // The comma goes before each member but the first, so none trails after the last.
            if (!first)
                text.Append(',');
            first = false;
            text.Append(Environment.NewLine).Append(' ', (depth + 1) * IndentStep);
            if (key != null)
                text.Append(JsonConvert.ToString(key)).Append(" : ");
            Append(text, value, depth + 1);
        }

        text.Append(Environment.NewLine).Append(' ', depth * IndentStep).Append(close);
    }
}
